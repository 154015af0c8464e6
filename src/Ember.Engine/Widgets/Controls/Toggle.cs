using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Engine.Widgets;

/// <summary>A button that is on or off. Below a <see cref="ToggleGroup"/> a click only ever turns it on.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown while it is on.</summary>
    [Bind(Optional = true)]
    public Node? Mark;

    bool isOn;
    bool isAwake;

    public Sprite? OnSprite { get; set; }
    public Sprite? OffSprite { get; set; }

    /// <summary>The caption's colour while it is on.</summary>
    public Color? OnColor { get; set; }
    public Color? OffColor { get; set; }

    /// <summary>Called when the player changes it; setting <see cref="IsOn"/> calls nothing.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            if (!isAwake)
                return;
            Show();
            if (value)
                Group?.TurnOffAllBut(this);
        }
    }

    ToggleGroup? Group => Node.Parent?.Get<ToggleGroup>();

    protected override void Awake()
    {
        isAwake = true;
        Show();
    }

    protected override void Act()
    {
        var group = Group;
        if (isOn && group is not null)
            return;
        IsOn = !isOn;
        Changed?.Invoke(isOn);
        group?.Changed?.Invoke(group.Selected);
    }

    void Show()
    {
        Mark?.Active = isOn;
        if ((isOn ? OnSprite : OffSprite) is { } sprite)
            Node.Require<Image>().Sprite = sprite;
        if ((isOn ? OnColor : OffColor) is { } color)
            Caption?.Color = color;
    }
}
