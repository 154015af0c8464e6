using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.Quest;

/// <summary>The picture of one cell of the arrow puzzle.</summary>
public sealed class ArrowItem : Component
{
    /// <summary>The pictures for a right arrow, an empty cell and a left arrow, in that order.</summary>
    [Bind]
    public List<Node> icons = [];

    public DirType dirtype = DirType.None;

    public void UpdateItemTexture()
    {
        foreach (var icon in icons)
            icon.Active = false;
        icons[
            dirtype switch
            {
                DirType.Right => 0,
                DirType.None => 1,
                _ => 2,
            }
        ].Active = true;
    }
}
