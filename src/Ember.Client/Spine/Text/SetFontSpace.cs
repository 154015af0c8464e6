using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Client.Spine;

/// <summary>Gives its label another letter spacing in English.</summary>
public sealed class SetFontSpace : Component
{
    public int EnFontSpace;

    protected override void Start()
    {
        if (!SystemSettingKey.IsChinese)
            Node.Require<Label>().Spacing = EnFontSpace;
    }
}
