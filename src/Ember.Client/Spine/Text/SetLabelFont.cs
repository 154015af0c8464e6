using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Client.Spine;

/// <summary>The fonts that a label can ask for.</summary>
public enum Fonts
{
    simhei,
    cartoon,
}

/// <summary>Gives its label one of the language's fonts, as soon as that has loaded.</summary>
public sealed class SetLabelFont : Component
{
    public Fonts type;

    protected override void Awake() => Apply();

    protected override void OnDestroy() => Node.Get<Label>()?.Font = null;

    void Apply()
    {
        if (!this || Node.Get<Label>() is not { } label || UICore.Instance?.Fonts is not { } fonts)
            return;

        if (fonts.GetFont(type == Fonts.simhei ? FontType.Boldface : FontType.Cartoon) is { } font)
            label.Font = font;
        else
            fonts.FontLoadOver += Apply;
    }
}
