using Ember.Client.Battle;
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>
/// The world is entered anew, as at the end of a re-login, at each moment of a trainer's challenge: the old area goes
/// with its battle system, nothing of the challenge fails or keeps the controls, and the trainer challenges as before.
/// </summary>
sealed class TrainerReloginJourney() : ExplorerJourney(new(65, 37, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1))
{
    static readonly (string What, Action<Bot> Reach)[] Moments =
    [
        ("the trainer walking up", bot => bot.WaitUntil(() => BattleSearch.waiting, what: "the trainer")),
        ("the challenge", bot => bot.WaitUntil(() => bot.CanTap(DialogMoves.Next), what: "the challenge")),
        (
            "the way into the battle",
            bot =>
            {
                bot.ReadDialog();
                bot.WaitUntil(() => BattleManager.Instance is { isBattle: true }, what: "the battle");
            }
        ),
        (
            "the first command",
            bot =>
            {
                bot.ReadDialog();
                bot.WaitForBattle();
            }
        ),
    ];

    protected internal override void Play()
    {
        Bot.EnterGame();
        foreach (var (what, reach) in Moments)
        {
            BeSpotted();
            reach(Bot);

            // The last step of a re-login, after which the server sends the role's place and the client enters anew.
            RoleDispatch.Instance.RoleEnterGameRequest();
            Bot.WaitUntil(() => LoadSceneResource.bLoading, what: "the loading");
            Bot.WaitForWorld();
            Check.That(
                BattleManager.Instance is { isBattle: false },
                $"after {what}, the world is entered outside battle"
            );
        }

        BeSpotted();
        Bot.ReadDialog();
        Bot.WaitForBattle();
        Bot.Tap(BattleMoves.RunTab);
        Bot.WaitForCommand();
        Bot.LeaveBattle();
        Bot.RegainControl();
    }

    // The entry may have put the player in the trainer's sight already.
    void BeSpotted()
    {
        Bot.Wait(2);
        if (BattleSearch.waiting || Bot.CanTap(DialogMoves.Next))
            return;
        Bot.WalkTo(65, 37);
        Bot.TakeStep(RoleDir.right);
    }
}
