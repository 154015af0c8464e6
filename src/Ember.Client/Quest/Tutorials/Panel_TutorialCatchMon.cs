using Ember.Client.BattleView;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>The hints over the catch tutorial's battle. <see cref="Panel_CatchMonTutorial"/> says which to show.</summary>
public sealed class Panel_TutorialCatchMon : TutorialOverlay<Panel_TutorialCatchMon>
{
    CatchHint? hint;

    /// <summary>What a tap does while input is off.</summary>
    [Transient]
    public Action? clickContainer { get; set; }

    [Transient]
    public Widget? hpBar { get; set; }

    public void ShowTips(CatchHint steps)
    {
        hint = steps;
        filter.PointsDown = steps == CatchHint.HpBar;
        Update();
    }

    public override void HideTips()
    {
        hint = null;
        base.HideTips();
    }

    protected override void Awake()
    {
        filter.Block(false);
        container.OnClick(() => clickContainer?.Invoke());
    }

    protected override void Update()
    {
        if (hint is { } shown && Panel_CatchMonTutorial.Instance is { } battle)
        {
            var target = Target(battle);
            // A command's caption is under its button.
            filter.FromAbove = target is BattleSelectNode;
            Show((int)shown, target.Node.Require<Widget>());
        }
    }

    /// <summary>For a player who has strayed to another tab, it is the tab that leads back.</summary>
    Component Target(Panel_CatchMonTutorial battle) =>
        hint switch
        {
            CatchHint.Skill => battle.skillsList[0] is { IsLive: true } skill ? skill : battle.Tab(FSelectType.Fight),
            CatchHint.HpBar => hpBar!,
            CatchHint.Ball when battle.FirstBall.IsLive => battle.FirstBall,
            _ => battle.Tab(FSelectType.Catch),
        };
}
