using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Engine.Widgets;

/// <summary>Keeps at most one of the toggles among its node's children on: tabs, or a choice.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Called with the index when the player picks another; setting <see cref="Selected"/> calls nothing.</summary>
    public Action<int>? Changed { get; set; }

    public List<Toggle> Toggles => [.. Node.Children.Select(child => child.Get<Toggle>()).OfType<Toggle>()];

    /// <summary>The index of the toggle that is on, hidden ones counted; -1 for none.</summary>
    [Transient]
    public int Selected
    {
        get => Toggles.FindIndex(toggle => toggle.IsOn);
        set
        {
            foreach (var (index, toggle) in Toggles.Index())
                toggle.IsOn = index == value;
        }
    }

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
