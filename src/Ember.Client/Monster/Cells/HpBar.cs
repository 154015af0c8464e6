/*
 * Shows hit points on a Bar and picks its colour from the share that is left, using colours set
 * from outside.
 */
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Monster;

/// <summary>A bar of hit points that changes colour as it runs low.</summary>
public sealed class HpBar : Component
{
    const double LowRate = 0.33;
    const double MiddleRate = 0.66;

    [Bind]
    Bar bar = null!;

    public Color Low { get; set; }
    public Color Middle { get; set; }
    public Color High { get; set; }

    public void Show(MonsterInfo monster)
    {
        var most = monster.max_hp();
        Show(monster.hp, most);
    }

    public void Show(int hp, int most)
    {
        bar.Show(hp, most);
        // Read after bar.Show, which sets the Value: 0.2 gives Low, 0.5 Middle and 0.9 High.
        bar.Color = (double)bar.Value switch
        {
            <= LowRate => Low,
            <= MiddleRate => Middle,
            _ => High,
        };
    }

    /// <summary>
    /// For when there is no monster to show; the colour stays as last set.
    /// </summary>
    public void Clear()
    {
        bar.Value = 0;
        bar.Caption?.Text = "-/-";
    }
}
