using Ember.Bake.Core;
using Ember.Engine;
using Ember.Engine.Assets;
using Ember.Engine.Templates;

namespace Ember.Dev.Checks;

/// <summary>Builds every template once: an unknown component, field, node or asset, or an unbound field, is a fault.</summary>
public sealed class TemplateCheck : IContentCheck
{
    public IEnumerable<ContentException> Check(ContentTree content) =>
        Runtime.Current.Assets.Names(AssetKind.Template).Select(FaultOf).OfType<ContentException>();

    static ContentException? FaultOf(string name)
    {
        try
        {
            Runtime.Current.Assets.Require<Template>(name).Check();
            return null;
        }
        catch (TemplateException fault)
        {
            return new(fault.File, fault.Line, fault.What);
        }
    }
}
