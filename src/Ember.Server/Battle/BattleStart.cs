using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Monster;

namespace Ember.Server.Battle;

/// <summary>Starts battles. Whichever module a request came in, the start record is a push of the battle module.</summary>
public static class BattleStart
{
    extension(Player player)
    {
        /// <summary>The running battle, if there is one.</summary>
        public Fight? Battle
        {
            get => player.Transient<Running>().Battle;
            internal set => player.Transient<Running>().Battle = value;
        }

        /// <summary>
        /// The client is on the battle screen already and waits for a start record, so a refusal by
        /// <paramref name="choose"/>, which must change nothing, is answered with a failed one.
        /// </summary>
        public void StartBattle(Func<BattleSetup> choose)
        {
            BattleSetup setup;
            player.Battle = null;
            try
            {
                Rule.Require(player.Monsters.Team.Any(monster => !monster.IsFainted));
                setup = choose();
            }
            catch (Exception error) when (error is RefusedException or PayloadException)
            {
                player.World.Options.Log(Severity.Refusal, $"Refused a battle: {error.Message}");
                PushStart(player, PVEProtocol.StartBattle_InvalidMessage, []);
                return;
            }

            player.Battle = new(player, setup);
            PushStart(player, PVEProtocol.StartBattle_Succeed, Record(setup, player.Bestiary));
            player.Raise(new BattleStarted(setup));
        }
    }

    static void PushStart(Player player, int result, List<string> record) =>
        player.Push(ServerProtocol.Battle, BattleType.PVE, PVEProtocol.Area_ReadyToBattleResponse, result, record);

    static List<string> Record(BattleSetup setup, Bestiary bestiary)
    {
        var runs = setup.Formation switch
        {
            BattleFormation.OneVSOne => Run(setup.Enemy),
            BattleFormation.OneVSTwo => Payload.Of(Counted(setup.Enemy), Run(setup.SecondEnemy)),
            BattleFormation.TwoVSOne => Payload.Of(Counted(setup.Enemy), Run(setup.Ally)),
            _ => Payload.Of(Counted(setup.Enemy), Counted(setup.Ally), Counted(setup.SecondEnemy)),
        };
        return Payload.Of(setup.Formation, setup.EnemyType, runs);

        List<string> Counted(List<MonsterRecord> team) => Payload.Of(team.Count, Run(team));

        List<string> Run(List<MonsterRecord> team) =>
            Payload.Of(team.Select(each => (each.SpeciesId, each.Level, bestiary.Elements(each).Second, each.Hp)));
    }

    sealed class Running
    {
        public Fight? Battle;
    }
}
