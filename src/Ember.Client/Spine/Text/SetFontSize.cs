using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Client.Spine;

/// <summary>Gives its label another size in English.</summary>
public sealed class SetFontSize : Component
{
    public int EnFontSize;

    protected override void Start()
    {
        if (!SystemSettingKey.IsChinese)
            Node.Require<Label>().FontSize = EnFontSize;
    }
}
