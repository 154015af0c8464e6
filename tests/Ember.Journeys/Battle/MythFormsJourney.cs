using System.Globalization;
using Ember.Client.Activities;
using Ember.Client.Battle;
using Ember.Client.Data;
using Ember.Engine.Platform;
using Ember.Server.Core;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using static Ember.Protocol.PVEProtocol;

namespace Ember.Journeys.Battle;

/// <summary>
/// Every mythical monster on its challenge panel, and then in battle on its own backdrop against its grand form, so
/// that each is seen from the front, from behind and on its card.
/// </summary>
sealed class MythFormsJourney : BattleJourney
{
    const string Panel = "Panel_MythMonsChallange";

    protected internal override float FrameSeconds => 0.1f;

    protected internal override void Play()
    {
        Bot.EnterGame();
        Preferences.Current.Set(SystemSettingKey.skipVSAnim, 1);
        foreach (var myth in MythsIds.All.Distinct())
        {
            MythsChalleDispatch.OpenMythChallengeUI(myth);
            Bot.WaitFor($"{Panel}/beginChallange");
            Bot.Shot($"myth_challenge_{myth}");
            Bot.Tap($"{Panel}/closeBtn");
            Bot.WaitUntilGone(Panel);
        }
        foreach (var (myth, grand) in MythForms.All)
        {
            Field(Make(grand, 60));
            FDUtils.StartBattleAnim("WTurnipig2", FightScenes.OfMyth(int.Parse(myth, CultureInfo.InvariantCulture)));
            Push(Area_ReadyToBattleResponse, StartBattle_Succeed, $"0 1 {myth} 100 0 40".Split(' '));
            Bot.WaitForCommand();
            Bot.Shot($"myth_battle_{myth}");
            Push(Area_RunawayResponse, Runaway_Succeed);
            Bot.WaitUntil(() => !Bot.IsInBattle || Bot.SeesResult, what: "the way out");
            Bot.LeaveBattle();
        }
        Field(Make(Podkin, 5));
    }
}
