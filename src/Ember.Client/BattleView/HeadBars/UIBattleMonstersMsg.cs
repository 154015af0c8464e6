using System.Numerics;
using Ember.Client.Monster;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Engine.Widgets;
using Ember.Protocol;

namespace Ember.Client.BattleView;

/// <summary>The plate over a monster: name, level, HP, its team, its condition and its stat stages.</summary>
public sealed class UIBattleMonstersMsg : Component
{
    const float RefreshTime = 0.25f;

    /// <summary>How far from the screen's centre the plate may go and still show whole.</summary>
    public Vector2 reach;

    /// <summary>The highest that the top row of its marks may reach.</summary>
    public float ceiling;

    /// <summary>How far below its point on the stage the plate hangs.</summary>
    public float drop;

    /// <summary>The backing of the balls, and how much wider than their row it is.</summary>
    [Bind]
    Image tray = null!;

    public float trayMargin;

    [Bind]
    Bar blood = null!;

    [Bind]
    Label monsterName = null!,
        level = null!;

    [Bind]
    Image icon = null!,
        icon2 = null!;

    /// <summary>The condition first, then the stat stages.</summary>
    [Bind]
    Grid marks = null!,
        monsBalls = null!;

    float currHealth;
    string condition = "";
    List<string> stages = [];

    /// <summary>Where it would stand if it had no marks.</summary>
    Vector2 unmarked;

    public Widget GetHpBarWidget() => blood.Node.Require<Widget>();

    public void ShowDetails(MonsterInfo monsterInfo, bool IsourTeam, Action? fl)
    {
        monsterInfo.ShowElements(icon, icon2);
        monsterName.Text = monsterInfo.getNickName();
        Node.Active = true;
        RefreshInfo(monsterInfo, IsourTeam, fl);
    }

    /// <summary>Lets the bar and its number run to the monster's HP.</summary>
    public void RefreshInfo(MonsterInfo monsterInfo, bool IsourTeam, Action? fl)
    {
        var isOpen = IsourTeam || BattleLineup.BattleDebug;
        var isVeiled = !isOpen && BattleLineup.enemyType == EnemyType.TimeGate;
        level.Text = Localization.Format("level_number", isVeiled ? "??" : monsterInfo.lv);

        var most = monsterInfo.max_hp();
        Tween.Value(this, currHealth, monsterInfo.hp, RefreshTime, Show).OnComplete(fl);
        currHealth = monsterInfo.hp;

        void Show(float hp)
        {
            blood.ShowHp(hp / most);
            blood.Caption!.Text = isOpen ? $"{MathF.Round(hp)}/{most}" : "";
        }
    }

    /// <summary>One ball for each monster of the trainer; a monster that has none shows no row.</summary>
    public void RefreshMonsBalls(int pos_index, bool IsourTeam)
    {
        if (!Panel_Battle.Instance)
            ShowBalls(IsourTeam ? [true] : []);
        else if (!IsourTeam && (BattleLineup.IsWild || BattleLineup.enemyType == EnemyType.MythMonster))
            ShowBalls([]);
        else
        {
            var side = Enum.GetValues<PVETeam>().First(side => side.IsOurs == IsourTeam && side.Slot == pos_index);
            ShowBalls([.. side.Team.Select(monster => !monster.IsFainted)]);
        }
    }

    public void FinRefreshAbNormal(string abnormalName)
    {
        condition = abnormalName;
        ShowMarks();
    }

    /// <summary>A name without a picture is left out.</summary>
    public void FinRefreshModRanks(List<string>? iconNames)
    {
        stages = iconNames?.FindAll(name => Pictures.Find(name) is not null) ?? [];
        ShowMarks();
    }

    public void ResetPos(Vector3 pos) => Node.LocalXY = UnderCeiling(unmarked = ScenesToUIPoint(pos, reach.Y));

    public void Move(Vector3 pos, float duration, float restriction = float.MaxValue) =>
        Node.MoveLocalTo(UnderCeiling(unmarked = ScenesToUIPoint(pos, restriction)), duration);

    public void Nonuse()
    {
        Node.Active = false;
        currHealth = 0;
    }

    Vector2 ScenesToUIPoint(Vector3 pos, float highest) =>
        Vector2.Clamp(
            BattleScenes.Instance.mCamera.WorldToUI(pos) - Vector2.UnitY * drop,
            -reach,
            reach with
            {
                Y = Math.Min(reach.Y, highest),
            }
        );

    /// <summary>Rows of marks push the plate down, so that the top one still shows whole; it rises again when they go.</summary>
    void ShowMarks()
    {
        List<string> names = condition == "" ? stages : [Localization.Get(condition), .. stages];
        marks.Fill(names, (Image mark, string name) => mark.SpriteName = name);
        if (Node.Active)
            Node.LocalXY = UnderCeiling(unmarked);
    }

    Vector2 UnderCeiling(Vector2 point)
    {
        var count = marks.Node.Children.Count(mark => mark.Active);
        var rows = (count + marks.Columns - 1) / marks.Columns;
        return point with { Y = Math.Min(point.Y, ceiling - marks.Node.LocalXY.Y - rows * marks.Cell.Y) };
    }

    void ShowBalls(List<bool> standing)
    {
        tray.Node.Active = standing.Count > 0;
        tray.Width = standing.Count * monsBalls.Cell.X + trayMargin;
        monsBalls.Fill(standing, (Image ball, bool stands) => ball.SpriteName = stands ? "ball_full" : "ball_dead");
    }
}
