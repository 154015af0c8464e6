using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Client.Spine;

/// <summary>Notes which of the loaded fonts its label takes when it starts.</summary>
public sealed class RecordLabelType : Component
{
    public FontType fontType;

    protected override void Start()
    {
        if (UICore.Instance)
            Node.Require<Label>().Font = UICore.Instance.Fonts.GetFont(fontType);
    }
}
