/*
 * Builds and tears down the pictures of a battle. SetMonsterPosition must first compute the slots;
 * AddBattleMonstetrs then clones a view, registers it and loads its picture, and once that arrives
 * Introduce adds the head bar and aura before the view is rendered. UnloadResource undoes this for
 * one unit key. The registries of views and bars are static, so Awake empties them for each new
 * scene. Effects, the ball throw and the screen geometry for skills are also reached from here.
 */
using System.Numerics;
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Protocol;

namespace Ember.Client.BattleView;

/// <summary>The scene of one battle: it places a view for each monster that enters, and keeps the views by unit key.</summary>
public sealed class BattleScenes : MonoSingleton<BattleScenes>
{
    static readonly Vector3 Nearer = new(0, 0, -0.1f);

    [Bind]
    public Camera mCamera = null!;

    [Bind]
    BattleMonstersControl fecPre = null!;

    [Bind]
    Effect enterEffect = null!,
        leaveEffect = null!,
        runawayEF = null!;

    [Bind]
    BallThrow ballThrow = null!;

    [Bind]
    BattleSpecialEffect specialEffect = null!;

    [Bind]
    Node nearPosL = null!,
        nearPosR = null!,
        farPosL = null!,
        farPosR = null!;

    /// <summary>
    /// Picture name by unit key, kept so that UnloadResource can log which one went.
    /// </summary>
    readonly Dictionary<string, string> monPicName = [];
    Vector3[] ourPosDatas = [];
    Vector3[] enemyPosDatas = [];

    /// <summary>
    /// These four registries share the keys of PVETeam. A view is listed from the moment it is
    /// cloned, its bar only after the picture has loaded, so a key can have a view and no bar yet.
    /// </summary>
    public static Dictionary<string, BattleMonstersControl> ourFightMonsters { get; } = [];
    public static Dictionary<string, BattleMonstersControl> enemyFightMonsters { get; } = [];
    public static Dictionary<string, UIBattleMonstersMsg> ourFightUIBar { get; } = [];
    public static Dictionary<string, UIBattleMonstersMsg> enemyFightUIBar { get; } = [];

    /// <summary>Which monster of each team is on the field, from 0.</summary>
    public int CurMe_Order { get; private set; }
    public int CurOur_Order { get; set; }
    public int CurEne1_Order { get; set; }
    public int CurEne2_Order { get; set; }

    /// <summary>A squarer screen needs a wider lens to show both sides.</summary>
    public static float FieldOfView(Vector2 screen)
    {
        const float Squarest = 0.6f;
        var x = screen.Y / screen.X / Squarest;
        // A 16:9 screen gives x = 0.5625 / 0.6 = 0.94 and keeps 15 degrees. A 4:3 screen gives x =
        // 0.75 / 0.6 = 1.25 and about 18.8 degrees.
        return x < 1 ? 15 : -0.3f * x * x + 15 * x + 0.5f;
    }

    /// <param name="direction">1 when the slots step from the left anchor towards the right one, -1 for the other way.</param>
    public static Vector3[] Slots(PositioningNode node, int count, int direction, Vector3 left, Vector3 right) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(slot => Math.Clamp(node.startPos + direction * node.offest * slot, 0, 1))
                .Select(share => Vector3.Lerp(left, right, share)),
        ];

    /// <summary>
    /// Both counts must be at least 1 and have an entry in the layout lists, since the index is
    /// count - 1. Until this has run the slot arrays are empty and no monster can enter.
    /// </summary>
    public void SetMonsterPosition(int ourCount, int enemyCount)
    {
        var (ours, theirs) = (BattleStageLayout.Instance.ourPosCtrlNodes, BattleStageLayout.Instance.enemyPosCtrlNodes);
        ourPosDatas = Slots(ours[ourCount - 1], ourCount, 1, nearPosL.Position, nearPosR.Position);
        // The enemies step from right to left: with a startPos of 0.7 and an offest of 0.4, two of
        // them stand at shares 0.7 and 0.3 between the far anchors.
        enemyPosDatas = Slots(theirs[enemyCount - 1], enemyCount, -1, farPosL.Position, farPosR.Position);
    }

    public void SetMeOrder(int order)
    {
        // The order is stored before MonsterAction is told, so that a refresh that reads
        // CurMe_Order sees the new value.
        CurMe_Order = order;
        MonsterAction.Instance?.SetAllMonsterBattle();
    }

    /// <param name="callbak">Runs when the monster has entered.</param>
    public void AddBattleMonstetrs(MonsterInfo monsterInfo, int pos_index, bool IsourTeam, Action? callbak)
    {
        AudioManager.Instance.PlaySound(SoundType.ReleaseBall);
        var slots = IsourTeam ? ourPosDatas : enemyPosDatas;
        // On this path no view is made and callbak does not run.
        if (pos_index >= slots.Length)
        {
            Log.Error("还没加载到战斗数据。。。。");
            return;
        }

        // Side and slot together identify one PVETeam value, whose key names the node and indexes
        // the registries.
        var side = Enum.GetValues<PVETeam>().First(side => side.IsOurs == IsourTeam && side.Slot == pos_index);
        var key = side.Key;
        var view = fecPre.Node.Clone(Node).Require<BattleMonstersControl>();
        view.Node.Name = key;
        view.SetPosition(slots[pos_index]);
        (view.left, view.my_pos_index, view.isOurTeam) = (pos_index == 0 && slots.Length > 1, pos_index, IsourTeam);
        // TryAdd keeps an entry that is already there, so the previous monster of a slot has to go
        // through UnloadResource before the next one enters.
        Views(IsourTeam).TryAdd(key, view);

        // The player's side is seen from behind and the enemies from the front.
        monPicName[key] = IsourTeam ? monsterInfo.Species.imageBack : monsterInfo.Species.image;
        LoadResourceManager.Instance.LoadTexture(
            monPicName[key],
            picture =>
            {
                // A battle that is called off loses its panel before its stage.
                if (!view || !HeadBars.Instance)
                    return;
                // Introduce comes first: it sets the view's height, head bar and target before
                // RenderMonster draws the picture and takes over callbak.
                Introduce(view, side, monsterInfo, picture);
                view.RenderMonster(side, IsourTeam, picture, callbak);
            }
        );
    }

    public BattleMonstersControl? getMeBatControl() => PVETeam.Me.View;

    /// <summary>
    /// Each registry is handled on its own, so a monster whose picture never arrived, and which
    /// thus has no bar, still loses its view. A second call for the same key does nothing.
    /// </summary>
    public void UnloadResource(string m_key, bool isOur)
    {
        if (monPicName.Remove(m_key, out var picture))
            Log.Info(picture + "卸载成功");
        Remove(Views(isOur), "1卸載物品後大小=");
        Remove(Bars(isOur), "2卸載物品後大小=");

        void Remove<T>(Dictionary<string, T> registry, string line)
            where T : Component
        {
            if (!registry.Remove(m_key, out var entry))
                return;
            entry.Node.Destroy();
            Log.Info(line + registry.Count);
        }
    }

    /// <param name="fl">Runs when the ball has shown what the server answered.</param>
    public void CatchMonster(BattleMonstersControl battleMonstersControl, Action fl) =>
        ballThrow.Play(battleMonstersControl, fl);

    /// <summary>
    /// The effect is drawn just in front of the player's own monsters, but just behind the enemies.
    /// </summary>
    public void PlayEnterEffect(Vector3 pos, bool bOur) => enterEffect.PlayAt(bOur ? pos + Nearer : pos - Nearer);

    public void PlayLeaveEffect(Vector3 pos) => leaveEffect.PlayAt(pos + Nearer);

    public void PlayRunAwayEffect(Vector3 pos) => runawayEF.PlayAt(pos + Nearer);

    public void StopRunAwayEffect() => runawayEF.Stop();

    /// <summary>
    /// This changes the template, so it reaches only views cloned afterwards; the disc must be set
    /// before the first monster enters.
    /// </summary>
    public void SetBatholithTexture(Sprite batTex) => fecPre.batholith.Sprite = batTex;

    /// <summary>The direction on the screen from one point to another.</summary>
    public float GetFightRadian(Vector3 pos1, Vector3 pos2)
    {
        // Both points are projected first, because the angle between them in the world differs
        // from the one seen through the camera. A way of (100, 100) gives pi / 4, and equal points
        // give 0.
        var way = mCamera.WorldToUI(pos2) - mCamera.WorldToUI(pos1);
        return MathF.Atan2(way.Y, way.X);
    }

    public float GetFightRadian(BattleMonstersControl elves1, BattleMonstersControl elves2) =>
        GetFightRadian(elves1.GetMonstersPos(), elves2.GetMonstersPos());

    public BattleSpecialEffect GetSpecialEffect() => specialEffect;

    public void ResetFocalLenght() => mCamera.FieldOfView = FieldOfView(DrawList.Screen.Size);

    protected override void Awake()
    {
        // The lens is fitted to the screen size at the time of the call.
        ResetFocalLenght();
        foreach (var isOurs in (bool[])[true, false])
        {
            Views(isOurs).Clear();
            Bars(isOurs).Clear();
        }
    }

    static Dictionary<string, BattleMonstersControl> Views(bool ours) => ours ? ourFightMonsters : enemyFightMonsters;

    static Dictionary<string, UIBattleMonstersMsg> Bars(bool ours) => ours ? ourFightUIBar : enemyFightUIBar;

    /// <summary>Everything that comes on with a monster: its head bar, aura, log line and condition.</summary>
    void Introduce(BattleMonstersControl view, PVETeam side, MonsterInfo monster, Sprite picture)
    {
        // The height comes from the loaded picture, within limits: a drawn height of 400 becomes
        // 360 on the player's side and 320 on the enemy's, and 100 becomes 260 on both.
        view.SetMonsterHeight(Math.Clamp((int)picture.Texture.DrawnHeight, 260, side.IsOurs ? 360 : 320));
        var bar = HeadBars.Instance.Add(view, monster, side.IsOurs);
        view.SetBattleMonstersMsg(bar);
        Bars(side.IsOurs).TryAdd(side.Key, bar);
        bar.RefreshMonsBalls(side.Slot, side.IsOurs);
        specialEffect.SetUpMonFX(null, side.IsOurs, side.Slot, monster.mon_id, view.GetMonBottomPos());
        side.Say("k5114", Localization.Get(side.IsOurs ? "k5044" : "k5045"), monster.getNickName());

        view.target = side;
        // Only the player's own monster has its condition set from the record here.
        if (side == PVETeam.Me)
            view.RefreshAbNormal(monster, FDUtils.GetAbnormal(monster.hp, (int)monster.m_status));
        BattleFlow.Current.ShowConditions(side);
    }
}
