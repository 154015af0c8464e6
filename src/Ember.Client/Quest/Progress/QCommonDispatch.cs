/*
 * Handles the quest module's common pushes and turns them into changes of the player's level and
 * experience. HandlerOf picks the handler by area code. OnExperience reads the payload and either
 * sets the experience alone or goes through RoleLvUp, which updates the role and shows the
 * level-up panel. Battles reach the same RoleLvUp through the BattleOutcome.LevelUp hook set in
 * Awake.
 */
using Ember.Client.BattleView;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.QCommonProtocol;

namespace Ember.Client.Quest;

/// <summary>The quest module's pushes of new monsters, and of the player's experience and level.</summary>
public sealed class QCommonDispatch() : Dispatch<QCommonDispatch>(ServerProtocol.Quest, QuestType.Common)
{
    protected override void Awake() =>
        BattleOutcome.LevelUp = (oldLevel, oldStamina, level, exp, maxExp) =>
            Instance.RoleLvUp(oldLevel, oldStamina, level, exp, maxExp);

    static RoleDispatch Role => RoleDispatch.Instance;

    /// <summary>
    /// The old level and stamina are read as arguments here, before the longer overload overwrites
    /// the level; read later, the panel would get the new level as the old one.
    /// </summary>
    public void RoleLvUp(int level, int cur_exp, int max_exp) =>
        RoleLvUp(Role.Level, Role.max_physical, level, cur_exp, max_exp);

    public void RoleLvUp(int old_lv, int old_max_phy, int level, int cur_exp, int max_exp)
    {
        Role.initLevel(level);
        Role.initEXP(cur_exp);
        Role.initMaxEXP(max_exp);
        HeldCards.Show<Panel_RoleLevelUp>(
            GameUIType.Panel_RoleLevelUp,
            panel => panel.ShowLevelUpDetails(old_lv, old_max_phy)
        );
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_Monster_AddResponse => MonsterPush.Handle,
            Area_UpdateRoleEXPLVResponse => OnExperience,
            _ => null,
        };

    /// <summary>
    /// The payload's length decides its meaning: one value is the experience alone, while [5, 120,
    /// 400] is level 5 with 120 of 400 experience. The three reads run left to right, so their
    /// order must match the message.
    /// </summary>
    void OnExperience(MsgFormart push)
    {
        var payload = push.Payload();
        if (push.command != Succeed)
            Log.Error("RoleUpdExpLV 失败");
        else if (payload.Count < 2)
            Role.initEXP(payload.Int());
        else
            RoleLvUp(payload.Int(), payload.Int(), payload.Int());
    }
}
