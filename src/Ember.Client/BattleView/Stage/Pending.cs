/*
 * Keeps the battle's records of units, head bars and conditions, and answers the calls that would
 * animate something by running their callbacks. AddBattleMonstetrs creates and registers a view,
 * the view passes changes on to its head bar and, for the player's monster, to MonsterAction, and
 * ApplyDead leads back to UnloadResource. Some callbacks run after a delay and others inside the
 * call itself, so callers must cope with both.
 */
using System.Numerics;
using Ember.Client.Battle;
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Protocol;
using Ember.Tables.Monsters;

namespace Ember.Client.BattleView;

// The stage as the battle calls it: its bookkeeping, without pictures.

public sealed class BattleScenes : MonoSingleton<BattleScenes>
{
    /// <summary>
    /// Static, and keyed by the unit key of PVETeam, so views can be found without the scene
    /// instance.
    /// </summary>
    public static Dictionary<string, BattleMonstersControl> ourFightMonsters { get; } = [];
    public static Dictionary<string, BattleMonstersControl> enemyFightMonsters { get; } = [];
    public static Dictionary<string, UIBattleMonstersMsg> ourFightUIBar { get; } = [];
    public static Dictionary<string, UIBattleMonstersMsg> enemyFightUIBar { get; } = [];
    public Camera mCamera = null!;
    public int CurMe_Order { get; private set; }
    public int CurOur_Order,
        CurEne1_Order,
        CurEne2_Order;

    /// <summary>
    /// Nothing to prepare: AddBattleMonstetrs works out each position from side and slot.
    /// </summary>
    public void SetMonsterPosition(int ourCount, int enemyCount) { }

    public void SetMeOrder(int order)
    {
        CurMe_Order = order;
        MonsterAction.Instance?.SetAllMonsterBattle();
    }

    public void AddBattleMonstetrs(MonsterInfo monsterInfo, int pos_index, bool IsourTeam, Action? callbak)
    {
        // First throws when no PVETeam value has this side and slot, so pos_index must be a real
        // slot.
        var side = Enum.GetValues<PVETeam>().First(side => side.IsOurs == IsourTeam && side.Slot == pos_index);
        var view = new Node(side.Key, Node).Add<BattleMonstersControl>();
        (IsourTeam ? ourFightMonsters : enemyFightMonsters)[side.Key] = view;
        // The target must be set early, because the refresh calls below compare it with
        // PVETeam.Me.
        view.target = side;
        // Slots lie 10 apart: the player's side stands at X -15 and -5, the enemies at 6 and 16.
        view.Node.Position = new((IsourTeam ? -15 : 6) + pos_index * 10, IsourTeam ? 2 : 9, 0);
        view.uiBattleMonstersMsg = HeadBars.Instance.Add(view, monsterInfo, IsourTeam);
        view.uiBattleMonstersMsg.RefreshMonsBalls(pos_index, IsourTeam);
        view.RefreshAbNormal(monsterInfo, FDUtils.GetAbnormal(monsterInfo.hp, (int)monsterInfo.m_status));
        side.Say("k5114", Localization.Get(IsourTeam ? "k5044" : "k5045"), monsterInfo.getNickName());
        AbnormalState.Instance?.AddStateByOnBattle(side);
        // The delay stands for the entrance, so callbak runs only after the view, bar and log line
        // are in place.
        After(0.9f, () => callbak?.Invoke());
    }

    public void UnloadResource(string m_key, bool isOur)
    {
        // Removing the entry first makes a repeated call harmless: the second finds nothing to
        // destroy. The bar has its own node and must be destroyed separately.
        if ((isOur ? ourFightMonsters : enemyFightMonsters).Remove(m_key, out var view))
        {
            view.uiBattleMonstersMsg.Node.Destroy();
            view.Node.Destroy();
        }
    }

    /// <summary>
    /// The view plays no part; fl runs once PVEDispatch holds a catch response.
    /// </summary>
    public void CatchMonster(BattleMonstersControl view, Action fl) =>
        LogicHelper.WaitUntil(() => PVEDispatch.Instance.catchMonsterResonse is not null, fl);
}

public sealed class BattleMonstersControl : Component
{
    public PVETeam target;
    public UIBattleMonstersMsg uiBattleMonstersMsg = null!;

    public Vector3 GetMonstersTopPos() => Node.Position;

    public Vector3 GetMonstersPos() => Node.Position;

    public Vector3 GetMonBottomPos() => Node.Position;

    /// <summary>
    /// The callback runs before this method returns, so whatever the caller needs in it must be set
    /// up beforehand.
    /// </summary>
    public void PlayAtkAnim(BattleMonstersControl? target, Action? fl) => fl?.Invoke();

    /// <summary>
    /// Only the duration matters here; count has no effect on the timing.
    /// </summary>
    public void Flicker(int count, float duration, Action fl) => After(duration, fl);

    public void PlayMask(MaskUVDir uvDir, SkillMaskType type, Action fl) => fl();

    public void PlayRunAway(bool bsuccess, Action fl) => fl();

    public void RefreshMonInfo(MonsterInfo monsterInfo, Action? fl)
    {
        uiBattleMonstersMsg.RefreshInfo(monsterInfo, target.IsOurs, fl);
        // The player's own monster is also shown by MonsterAction, which has to follow the head
        // bar.
        if (target == PVETeam.Me)
            MonsterAction.Instance?.RefreshMonHP(monsterInfo);
    }

    public void RefreshAbNormal(MonsterInfo monInfo, string abnormalName)
    {
        uiBattleMonstersMsg.FinRefreshAbNormal(abnormalName);
        if (target == PVETeam.Me)
            MonsterAction.Instance?.RefreshMonState(monInfo);
    }

    public void RefreshMonInfoByTutorial(MonsterInfo monsterInfo, Action? fl) => RefreshMonInfo(monsterInfo, fl);

    public void RefreshModRanks(List<string> iconNames) => uiBattleMonstersMsg.FinRefreshModRanks(iconNames);

    public void ApplyDead(Action onDeadAnimEnd)
    {
        // The status is cleared before the exit starts. The view is unloaded only after the exit
        // delay, and onDeadAnimEnd runs last, when the slot is already free for a successor.
        target.Monster.m_status = MonState.None;
        ApplyExitBattle(() =>
        {
            BattleScenes.Instance.UnloadResource(target.Key, target.IsOurs);
            onDeadAnimEnd();
        });
    }

    public void ApplyExitBattle(Action callback)
    {
        // State tied to the leaving monster is cleared at once, not after the delay, and for the
        // player this includes the Bound restriction on changing monsters.
        ActC_After.Instance.ClearDeadOrChangeMon(target);
        if (target == PVETeam.Me)
            ChangeMonAction.Instance.UpdateForbid(MonState.Bound, false);
        After(0.45f, callback);
    }
}

public enum MaskUVDir
{
    Top,
    Bottom,
}

public enum SkillMaskType
{
    Default,
    AbilityUp,
    AbilityDown,
}

public static class BloodColor
{
    public static readonly Color lowColor = new(0.988f, 0.459f, 0.082f);
    public static readonly Color fullColor = new(0.541f, 1, 0.118f);
}

public sealed class VSAnimUIInfo
{
    public string leftPlayerIcon = "",
        leftName = "",
        rightPlayerIcon = "",
        rightName = "";
}

public sealed class Panel_VS_Anims : Component
{
    public void Play(VSAnimUIInfo info, Action callback)
    {
        // The panel is deleted before the callback, so the next step does not start with it still
        // open.
        UICore.Instance.DeletePanel(Node);
        callback();
    }
}

public sealed class RiseTextMar
{
    public static RiseTextMar Instance { get; } = new();

    public void PlayRiseText(Vector3 pos, int msgType) { }
}

public sealed class BattleSkillManager
{
    public static BattleSkillManager Instance { get; } = new();

    public void LoadSkill(string prefabName, Action fl) => fl();

    /// <summary>
    /// Always null, so callers need a path without an animation. GetAbnormalStateFxAnim, by
    /// contrast, always returns an object, whose Play finishes at once.
    /// </summary>
    public SkillFxAnim? GetSkillFxAnim(string fxName) => null;

    public MonStateFx? GetAbnormalStateFxAnim(string fxName) => new();

    public void UnLoadPrefabs(bool del_battle_res) { }
}

public abstract class SkillFxAnim : Component
{
    public abstract SkillFxAnim SetOnFinished(Action callback);

    public abstract void Play(ISkillCast? cast = null);
}

public sealed class MonStateFx
{
    public void Play(Vector3 pos, Action? fl) => fl?.Invoke();
}

public static class FightSceneLoading
{
    /// <summary>
    /// The scene name is not used: action runs as soon as the stage object has loaded.
    /// </summary>
    public static void LoadFightScene(this LoadResourceManager loader, string bat_sence_name, Action action) =>
        loader.LoadObject("BattleScenes", _ => action());
}
