/*
 * Plays whole battles through the bot and compares how they end with a table of expected outcomes.
 * For each kind, Meet stages a battle and resets the outcome, a flight is tried, and the opponent
 * is then fought until the win handler has been called. Formation stages nothing: it pushes a
 * start record to the client, compares the teams read from it, and pushes a flight reply to get
 * out again.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Engine.Platform;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Tables.Map;
using static Ember.Protocol.PVEProtocol;

namespace Ember.Journeys.Battle;

/// <summary>Each kind of opponent is run from and beaten, and start records written by hand fill each formation.</summary>
sealed class OpponentsJourney : BattleJourney
{
    const string Escapes = "escapes";
    const string Retreats = "lost";
    const string MustStay = "stays";

    /// <summary>Trainers are met on the map, in <see cref="TrainerBattleJourney"/>.</summary>
    static readonly (BattleKind Kind, EnemyType Type, string Flight)[] Opponents =
    [
        (BattleKind.Fishing, EnemyType.WildMonster, Escapes),
        (BattleKind.Fruit, EnemyType.PickUpFruit, Escapes),
        (BattleKind.Myth, EnemyType.MythMonster, Retreats),
        (BattleKind.TimeGate, EnemyType.TimeGate, Retreats),
        (BattleKind.Story, EnemyType.FightNPC, MustStay),
        (BattleKind.BranchStory, EnemyType.Other, MustStay),
    ];

    /// <summary>
    /// How the current battle ended, as written by the handlers that Meet installs. It stays at
    /// Escapes when neither of them is called, so that value means an end without win or loss.
    /// </summary>
    string heard = "";

    protected internal override float FrameSeconds => 0.1f;

    protected internal override void Play()
    {
        Bot.EnterGame();
        Preferences.Current.Set(SystemSettingKey.skipVSAnim, 1);
        foreach (var (kind, type, flight) in Opponents)
        {
            Meet(kind);
            Check.Equal(type, ReadyToBattle.enemyType);
            Bot.Tap(BattleMoves.RunTab);
            // Being asked for a command again means that the battle goes on, which is right only
            // for MustStay. Otherwise it is over, and the opponent has to be met anew before it
            // can be beaten.
            if (!Bot.WaitForCommand())
            {
                Bot.LeaveBattle();
                Check.Equal(flight, heard, $"A flight from {kind}");
                Meet(kind);
            }
            else
                Check.Equal(flight, MustStay, $"A flight from {kind}");
            Check.That(Bot.FightToTheEnd() && heard == "won", $"{kind} is beaten");
        }

        const string A = $"{Podkin} 5 0 35";
        const string B = $"{Cindlamb} 6 3 41";
        Formation($"0 1 {A} {B}", "PVEen10:5:0:35 PVEen14:6:3:41");
        Formation($"1 1 1 {A} {B} {A}", "PVEen10:5:0:35 PVEen20:6:3:41 PVEen24:5:0:35");
        Formation($"2 1 2 {A} {B} {A}", "PVEen10:5:0:35 PVEen14:6:3:41 PVEOur0:5:0:35");
        // The word after the last monster must not end up in a team.
        Formation($"3 1 1 {A} 1 {B} 1 {A} unread", "PVEen10:5:0:35 PVEOur0:6:3:41 PVEen20:5:0:35");
        Field(Make(Podkin, 5));
    }

    void Meet(BattleKind kind)
    {
        heard = Escapes;
        (BattleResultHandler.winBattle, BattleResultHandler.lostBattle) = (() => heard = "won", () => heard = Retreats);
        Field(Make(Drizzlet, 40, Bump));
        Stage(new(kind, [Make(Cindlamb, 3)]));
    }

    /// <param name="monsters">For each its id, level, second element and HP.</param>
    void Formation(string record, string monsters)
    {
        FDUtils.StartBattleAnim("WTurnipig2", FightSceneType.Field);
        Push(Area_ReadyToBattleResponse, StartBattle_Succeed, record.Split(' '));
        Bot.WaitForCommand();
        // The expected strings list the monsters in this order of sides, so a monster on the wrong
        // side fails the comparison too.
        PVETeam[] sides = [PVETeam.PVEen1, PVETeam.PVEOur, PVETeam.PVEen2];
        Check.Equal(
            monsters.Split(' '),
            sides.SelectMany(side => side.Team).Select(each => $"{each.hashId}:{each.lv}:{each.getAttri2()}:{each.hp}")
        );
        Check.That(sides.All(side => side.View is null == (side.Team.Count == 0)), "each side has one on the field");
        Push(Area_RunawayResponse, Runaway_Succeed);
        Bot.WaitUntil(() => !Bot.IsInBattle);
        Bot.LeaveBattle();
    }
}
