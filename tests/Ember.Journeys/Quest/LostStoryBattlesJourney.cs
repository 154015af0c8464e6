using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Server.Battle;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Journeys.Quest;

/// <summary>
/// The same way from the Cinder Tunnel to Tockton's quay, with every story battle lost once before it is won. After a
/// loss the story stays where it was and a tile's step is back on its tile, so that stepping there again replays the
/// scene; only the friend's battle by the Hall goes on with the story either way.
/// </summary>
sealed class LostStoryBattlesJourney : KilnsideTocktonJourney
{
    /// <summary>Where the Works' bell is rung, and where its refusal leaves the player.</summary>
    static readonly (int X, int Y) Bell = (152, 139);

    readonly HashSet<string> lost = [];
    string? retreated;
    bool? rang;

    protected override string ShotPrefix => "lost";

    protected override bool Pictures(string conversation) => conversation.EndsWith("-lost", StringComparison.Ordinal);

    protected override void Travel()
    {
        PlayOn(() => CheckRetreat() || RingTheBell());
        Check.Equal(["2063", "2118", "2122", "2123"], lost.Order(StringComparer.Ordinal).ToArray());
    }

    protected override void FightStoryBattle()
    {
        Bot.WaitForBattle();
        var step = Server.Player.Battle!.Setup.Step;
        if (!lost.Add(step))
        {
            base.FightStoryBattle();
            return;
        }

        Server.Arrange(player => player.OutclassInBattle());
        Check.That(!Bot.FightToTheEnd(), $"the battle of {step} is lost");
        retreated = step;
    }

    /// <summary>Before using the key, the bell at the Works: the warder refuses, and the player steps back from it.</summary>
    bool RingTheBell()
    {
        if (Step != "2115" || !IsFree || MapPlayerDispatch.area_type != GameAreaType.Tw_MA_T1_Re || rang == false)
            return false;

        if (rang is null)
        {
            rang = true;
            Bot.WalkTo(Bell.X, Bell.Y);
            return false;
        }

        rang = false;
        Check.Equal(("2115", (Bell.X, Bell.Y - 1)), (Step, (PlayerControl.Instance.tX, PlayerControl.Instance.tY)));
        return false;
    }

    /// <summary>Once the player is free after a loss: where the story stands, and what the tile holds.</summary>
    bool CheckRetreat()
    {
        if (retreated is not { } step || !IsFree)
            return false;

        retreated = null;
        if (step == MayBeLost)
        {
            Check.That(Step != step, $"the story goes on after losing {step}");
            return false;
        }

        Check.Equal(step, Step, $"the step after losing its battle");
        var map = MapPlayerDispatch.map_type;
        if (StoryTiles.Build()[map].FirstOrDefault(each => each.Value.Contains(step)) is { Value: not null } tile)
            Check.That(FDQuestEventIds.dic_QuestEvIds[map][tile.Key].Contains(step), $"{step} is back on tile {tile.Key}");
        return false;
    }
}
