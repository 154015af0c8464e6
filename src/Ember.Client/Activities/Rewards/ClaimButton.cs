using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>The three looks of a gift's claim button: live, locked, and claimed.</summary>
public static class ClaimButton
{
    public const string Claim = "k6093",
        Claimed = "k900084";

    /// <summary>A live button claims with <paramref name="claim"/>; the others take no tap.</summary>
    public static void Set(Node button, bool live, string key, Action? claim = null)
    {
        var control = button.Require<Button>();
        control.Interactable = live;
        button.Find("Label")!.Require<Label>().Text = LocalizationEx.Get(key);
        button.OnClick(live ? claim : null);
    }
}
