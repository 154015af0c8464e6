/*
 * Draws one plot from its FTreeData record and shows a countdown bar above it. FruitTreeMan clones
 * the object, calls Init once and then SetTreeStatus, which it repeats through Redraw whenever the
 * record changes. Init has to come first, because it fills the node arrays that SetTreeStatus
 * indexes and the bar width that RefreshTimer scales.
 */
using System.Numerics;
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.TileMaps;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>One plot on the garden's map: its soil as wet, normal, dry or locked, its tree, and the growth countdown above it.</summary>
public sealed class FruitTree : Component
{
    /// <summary>Heights of the countdown over the tree of each stage, in tiles.</summary>
    static readonly float[] pos_y = [1.35f, 2.1f, 2.1f];

    [Bind]
    Node tree1_0 = null!,
        tree1_1 = null!,
        tree1_2 = null!,
        tree2_0 = null!,
        tree2_1 = null!,
        tree2_2 = null!,
        my_land_locked = null!,
        land_wet = null!,
        land_normal = null!,
        land_dry = null!,
        newTips = null!;

    [Bind]
    WorldText text = null!;

    [Bind]
    SpriteRenderer barFill = null!;

    Node[] my_trees1 = [],
        my_trees2 = [],
        my_lands = [];

    float barWidth;

    public TreeStatus treeStatus { get; private set; } = TreeStatus.Tree;
    public SeedType seedType { get; private set; } = SeedType.Normal;

    /// <summary>The look of an open plot: 0 wet, 1 normal, 2 dry.</summary>
    public static int GetLandHumidity(int humidity) =>
        humidity switch
        {
            > 250 => 0,
            < 81 => 2,
            _ => 1,
        };

    /// <summary>
    /// Takes the bar's full width before RefreshTimer shrinks it; a second call after that would
    /// take the shrunken width as full.
    /// </summary>
    public void Init()
    {
        (my_trees1, my_trees2, my_lands) = (
            [tree1_0, tree1_1, tree1_2],
            [tree2_0, tree2_1, tree2_2],
            [land_wet, land_normal, land_dry]
        );
        barWidth = barFill.Size?.X ?? 1;
    }

    public void SetTreeStatus(int hashId, FTreeData fTreeData)
    {
        (treeStatus, seedType) = (fTreeData.treeStatus, fTreeData.seedType);
        // Both sets are hidden first, so a change of stage or seed leaves no earlier tree
        // standing.
        foreach (var tree in my_trees1.Concat(my_trees2))
            tree.Active = false;
        if (FDFLandData.dic_landData.TryGetValue(hashId, out var land))
            Node.Position = land.GetTreePosInMap();

        // The status less one is the index into the tree arrays and pos_y, so it is used only
        // after None has been ruled out.
        var stage = (int)treeStatus - 1;
        if (treeStatus != TreeStatus.None && seedType != SeedType.Undefined)
            (seedType == SeedType.Miracle ? my_trees2 : my_trees1)[stage].Active = true;
        // A bare plot has nothing growing and a ripe one nothing left to wait for, so neither
        // shows the countdown.
        if (treeStatus is TreeStatus.None or TreeStatus.Fruit)
            newTips.Active = false;
        else
        {
            newTips.LocalPosition = new Vector3(0, pos_y[stage] * TileMap.TileSize, newTips.LocalPosition.Z);
            newTips.Active = true;
        }

        my_land_locked.Active = fTreeData.isLocked;
        // The order of my_lands matches GetLandHumidity: 251 shows wet, 250 and 81 normal, 80 dry.
        // A locked plot shows none of the three.
        foreach (var (i, look) in my_lands.Index())
            look.Active = !fTreeData.isLocked && i == GetLandHumidity(fTreeData.humidity);
    }

    public void RefreshTimer(string cdTimer, float value)
    {
        text.Text = cdTimer;
        // The bar is scaled from the stored full width, not its present one, so repeated calls
        // don't add up: with a width of 2, a value of 0.25 gives 0.5 and 1.5 still gives 2.
        barFill.Size = new Vector2(barWidth * Math.Clamp(value, 0, 1), barFill.Size?.Y ?? 1);
    }

    public void HideCDTimer() => newTips.Active = false;

    /// <summary>
    /// Works on the seed type passed in, which hides the property of the same name. Soil and status
    /// stay until the next SetTreeStatus.
    /// </summary>
    public void HideFruitTree(SeedType seedType)
    {
        Ember.Engine.Log.Info("HideFruitTree");
        if (seedType != SeedType.Undefined)
            foreach (var tree in seedType == SeedType.Miracle ? my_trees2 : my_trees1)
                tree.Active = false;
        newTips.Active = false;
    }
}
