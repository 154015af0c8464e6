using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Tables.Map;
using ShowType = Ember.Client.UI.Panel_Money.ShowType;

namespace Ember.Client.UI;

/// <summary>Where the buttons of the HUD lead. One whose panel is not among the game's assets stays hidden.</summary>
static class HudEntries
{
    /// <summary>Fills the story's journal as it opens; the journal fills it in when it wakes.</summary>
    internal static Action<Node> QuestOpened { get; set; } = _ => { };

    /// <summary>In the order of <see cref="UITypeVer"/>.</summary>
    static readonly Entry[] Row =
    [
        new(GameUIType.Panel_Monster) { Opened = _ => Panel_Main.Instance?.RunTutorialEvent() },
        new(GameUIType.Panel_Backpack),
        new(GameUIType.Panel_Quest) { Opened = panel => QuestOpened(panel) },
        new(GameUIType.Panel_MonsterIndex),
    ];

    /// <summary>In the order of <see cref="UITypeHor"/>.</summary>
    static readonly Entry[] Column =
    [
        new(GameUIType.Panel_Shop_SCenter),
        new(GameUIType.Panel_LotteryDraw) { Bar = ShowType.Tickets },
        new(GameUIType.Panel_ACHV),
        new(GameUIType.Panel_Instances),
        new(GameUIType.Panel_TimeGate) { Instead = EnterTimeGate },
        new(GameUIType.Panel_LeaderBoard)
        {
            Admits = () => HasLevel(FDSetsAllServer.Instance.GetRankingLvLimit(), "k8390"),
            Shows = RankOpenTmp.isReadyShowRank,
        },
    ];

    public static void Bind(Panel_Main hud, Node btnMap, Node btnActivities, Node btnDiamond)
    {
        foreach (var (button, entry) in hud.horList.Zip(Row).Concat(hud.verList.Zip(Column)))
            Bind(button, entry, () => !hud.IsFolding());
        Bind(btnMap, new(GameUIType.Panel_Map) { Bar = null }, hud.IsFolding);
        Bind(btnActivities, new(GameUIType.Panel_GiftPItems) { Bar = null }, hud.IsFolding);
        Bind(btnDiamond, new(GameUIType.Panel_Shop_Purchase), hud.IsFolding);

        // The HUD shows this one itself, which also sets the area's name rolling.
        btnMap.Active = false;
    }

    /// <summary>Shows or hides the buttons of the column that depend on the moment, as the menu unfolds.</summary>
    public static void Refresh(Panel_Main hud)
    {
        foreach (var (button, entry) in hud.verList.Zip(Column))
        {
            if (entry.Shows is { } shows)
                button.Active = UICore.HasPanel(entry.Panel) && shows();
        }
    }

    static void Bind(Node button, Entry entry, Func<bool> isInReach)
    {
        button.Active = UICore.HasPanel(entry.Panel) && entry.Shows?.Invoke() != false;
        button.OnClick(() =>
        {
            if (isInReach() && entry.Admits())
                (entry.Instead ?? entry.Open)();
        });
    }

    static bool HasLevel(int limit, string refusal)
    {
        if (RoleDispatch.Instance.Level >= limit)
            return true;

        UIConfirmationBox.With(box =>
            box.Show(string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get(refusal), limit), null)
        );
        return false;
    }

    static void EnterTimeGate()
    {
        if (!HasLevel(FDSetsAllServer.Instance.GetTimeGateLvLimit(), "k2211"))
            return;

        if (PlayerPlace.area_type == GameAreaType.Tw_Sys_TimeGate)
            UIConfirmationBox.Tell("k2213");
        else
            Panel_Main.Instance?.CloseUIWithAnim(TimeGateTrips.Enter);
    }

    sealed record Entry(GameUIType Panel)
    {
        /// <summary>What the currency bar shows over the panel; null for no bar.</summary>
        public ShowType? Bar { get; init; } = ShowType.None;
        public Func<bool> Admits { get; init; } = () => true;

        /// <summary>Whether the button shows at all, asked each time the menu unfolds; null for always.</summary>
        public Func<bool>? Shows { get; init; }
        public Action<Node>? Opened { get; init; }

        /// <summary>For an entry that does not open its panel itself.</summary>
        public Action? Instead { get; init; }

        public void Open() =>
            UICore.Instance.LoadUI(
                Panel,
                fl: panel =>
                {
                    if (Bar is { } slot)
                        Panel_Money.Instance?.Show(true, slot);
                    Opened?.Invoke(panel);
                }
            );
    }
}
