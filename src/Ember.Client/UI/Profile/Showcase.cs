/*
 * Gives its subclasses a window that Show opens and fills with one cell for each trophy, in the
 * order given. The close button only hides the node, so Show can open it again.
 */
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.UI;

/// <summary>A window over the profile with a grid of trophies, lit or unlit.</summary>
public abstract class Showcase : Component
{
    [Bind]
    public Grid uiTable = null!;

    [Bind]
    public Node btnClose = null!;

    protected override void Awake() => btnClose.OnClick(() => Node.Active = false);

    protected void Show(IEnumerable<(string Picture, string Name, bool IsLit)> trophies)
    {
        Node.Active = true;
        uiTable.Fill(
            trophies.ToList(),
            (UIBadgeItem cell, (string Picture, string Name, bool IsLit) trophy) =>
                cell.SetBadge(trophy.Picture, trophy.Name, trophy.IsLit)
        );
    }
}
