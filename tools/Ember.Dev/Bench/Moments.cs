using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Map;
using Ember.Engine.Scenes;

namespace Ember.Dev.Bench;

/// <summary>
/// Follows the moments whose frames are watched most, so that the bench can tell which one a slow frame fell on: a
/// change of area, from the request to leave until the new area is uncovered; a battle's entry, from its start until
/// the command bar is up; and a panel's opening, from the tap until the panel is shown.
/// </summary>
sealed class Moments
{
    static UICore UI => UICore.Instance;

    string? underway;

    /// <summary>How many moments have begun.</summary>
    public int Count { get; private set; }

    Func<bool> isDone = () => true;
    bool wasLeaving,
        wasInBattle;

    /// <summary>A tap that opens a panel is about to be made; it ends a moment left unfinished.</summary>
    public void Tapping(string button)
    {
        var shown = ShownPanels().ToHashSet();
        Begin(
            $"the opening of {button}",
            () => !UI.loadMask.Active && ShownPanels().Any(panel => !shown.Contains(panel))
        );
    }

    /// <summary>Called after each frame: the moment that it belongs to, if any.</summary>
    public string? After()
    {
        var (leaving, inBattle) = (
            MapPlayerDispatch.isSendTransferAreaRequest,
            BattleManager.Instance is { isBattle: true }
        );
        if (leaving && !wasLeaving)
            Begin(
                $"the change of area from {MapPlayerDispatch.area_type}",
                () => !MapPlayerDispatch.isSendTransferAreaRequest && !UI.loadMask.Active
            );
        if (inBattle && !wasInBattle)
            Begin("the battle's entry", () => Panel_Battle.Instance is { AwaitsCommand: true });
        (wasLeaving, wasInBattle) = (leaving, inBattle);

        var moment = underway;
        if (underway != null && isDone())
            underway = null;
        return moment;
    }

    void Begin(string moment, Func<bool> done)
    {
        if (underway != null)
            Console.Error.WriteLine($"    {underway} was not over when {moment} began");
        (underway, isDone) = (moment, done);
        Count++;
    }

    static IEnumerable<Node> ShownPanels() => UI.panels.Children.Where(panel => panel.Active);
}
