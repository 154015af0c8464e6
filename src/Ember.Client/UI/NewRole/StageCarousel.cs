/*
 * Keeps the order of the three stages in one array and moves the pictures to match it. Show sets
 * the sprites and places them with no travel time, BringToCentre swaps a side with the centre and
 * glides there, and both go through Arrange. The property stateindex reads the same array, so it
 * names the new stage while the pictures are still moving.
 */
using System.Numerics;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.UI;

/// <summary>The three stages of one starter side by side, the middle one large.</summary>
public sealed class StageCarousel : Component
{
    public const int Left = 0;
    public const int Right = 2;
    const int Centre = 1;
    const float TurnSeconds = 0.2f;

    /// <summary>The left, centre and right place.</summary>
    public Vector2[] slots = [];

    /// <summary>By stage.</summary>
    public float[] sideScales = [];

    /// <summary>By stage.</summary>
    public float[] centreScales = [];

    /// <summary>
    /// Indexed by place: stage 1 is left, 0 in the centre, 2 right. BringToCentre(Right) makes it
    /// [1, 2, 0], and the left picture keeps its place.
    /// </summary>
    readonly int[] stageInSlot = [1, 0, 2];

    [Bind]
    List<Image> stages = null!;

    /// <summary>The stage in the centre.</summary>
    public int stateindex => stageInSlot[Centre];

    public void Show(List<MonsterBean> line)
    {
        foreach (var (picture, species) in stages.Zip(line))
            picture.Sprite = Pictures.Get(species.image);
        Arrange(0);
    }

    public void BringToCentre(int side)
    {
        (stageInSlot[side], stageInSlot[Centre]) = (stageInSlot[Centre], stageInSlot[side]);
        Arrange(TurnSeconds);
    }

    void Arrange(float seconds)
    {
        foreach (var (slot, stage) in stageInSlot.Index())
        {
            var picture = stages[stage];
            picture.Depth = slot == Centre ? 1 : 0;
            // Ends a turn still under way, which would otherwise pull against the new one.
            picture.Node.KillTweens();
            picture.Node.MoveLocalTo(slots[slot], seconds);
            picture.Node.ScaleTo((slot == Centre ? centreScales : sideScales)[stage], seconds);
        }
    }
}
