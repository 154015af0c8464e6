/*
 * Shows a trophy's picture and name, and dims them when it is unlit.
 */
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.UI;

/// <summary>One trophy of a <see cref="Showcase"/>.</summary>
public sealed class UIBadgeItem : Component
{
    [Bind]
    Image icon = null!;

    [Bind]
    Label badgename = null!;

    [Bind]
    Node spriteMask = null!;

    public void SetBadge(string texname, string labname, bool islight)
    {
        (icon.Sprite, badgename.Text) = (Pictures.Get(texname), labname);
        // One value drives both: unlit greys the picture and turns the mask on, lit undoes both.
        spriteMask.Active = icon.Grey = !islight;
    }
}
