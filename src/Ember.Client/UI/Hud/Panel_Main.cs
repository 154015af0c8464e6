/*
 * Folds and unfolds the map menu by flying its buttons between the toggle and the places recorded
 * in Awake. The active state of panelBG is the fold state and flips as soon as a toggle is
 * accepted, while bPlaying refuses further toggles until a flight reports its end. OnClickBtnShow
 * is the shared path for the two buttons, FoldMainUI and CloseUIWithAnim, and PlayFinish brings
 * back the stand-alone buttons, the hint mark and the banner after a fold. HideMenuQuick folds
 * without a flight.
 */
using System.Numerics;
using Ember.Client.Data;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Client.UI;

/// <summary>The HUD of the map: a menu that unfolds from its toggle, the name of the area, and the hint marks.</summary>
public sealed class Panel_Main : OpenPanel<Panel_Main>
{
    const float stepTime = 0.1f;
    const string Mark = "tips";

    [Bind]
    public Node btnShow = null!;

    [Bind]
    public Node btnShadow = null!;

    /// <summary>Indexed by <see cref="UITypeHor"/>.</summary>
    [Bind]
    public List<Node> verList = null!;

    /// <summary>Indexed by <see cref="UITypeVer"/>.</summary>
    [Bind]
    public List<Node> horList = null!;

    /// <summary>Runs once, at the next toggle or when the team panel has opened.</summary>
    public Action? tutorialEvent;

    [Bind]
    Image showIcon = null!;

    [Bind]
    Node panelBG = null!;

    [Bind]
    Node achiMark = null!;

    [Bind]
    Node btnActivities = null!;

    [Bind]
    Node btnDiamond = null!;

    [Bind]
    Node btnMap = null!;

    [Bind]
    RollText lab_AreaName = null!;

    readonly Dictionary<Node, Vector2> homes = [];
    bool bPlaying;

    public bool isShow => Node.Active;

    /// <summary>
    /// True from the start of a folding flight, so it takes bPlaying as well to know that the menu
    /// has come to rest.
    /// </summary>
    public bool IsFolding() => !panelBG.Active;

    public bool IsHide() => !Node.Active;

    public bool PlayingFoldingAnim() => bPlaying;

    public void SetTutorialEvent(Action? callback) => tutorialEvent = callback;

    public void ShowAchvBadgeState(bool status) => achiMark.Active = status;

    public void ShowAllTips(bool status) => btnShow.Find(Mark)!.Active = status;

    /// <summary>
    /// The enum value is the list position, so TimeGate lights the mark of verList[4]. The bound
    /// order must match the enum, and each button needs a child named by Mark.
    /// </summary>
    public void ShowHorTips(UITypeHor uITypeHor, bool status) => verList[(int)uITypeHor].Find(Mark)!.Active = status;

    public void ShowVerTips(UITypeVer uITypeVer, bool status) => horList[(int)uITypeVer].Find(Mark)!.Active = status;

    /// <summary>Names the player's area, and plays its music.</summary>
    public void SetAreaName()
    {
        // An area without a name in the table falls back on its enum name, tested for "Tun" before
        // "In". If neither matches, the old text stays.
        var area = PlayerPlace.area_type;
        var name = FDAreaName.Instance.getAreaName(area);
        if (name != "")
            lab_AreaName.SetText(name);
        else if (area.ToString().Contains("Tun"))
            lab_AreaName.SetText(LocalizationEx.Get("k51067"));
        else if (area.ToString().Contains("In"))
            lab_AreaName.SetText(LocalizationEx.Get("k51068"));
        AudioManager.Instance.BGMAudioPlay(area);
    }

    public void ShowUI(bool bShow)
    {
        if (HudCover.Holds())
            return;

        // Must come before the calls below: the roll of the area name refuses to start while this
        // node is inactive.
        Node.Active = bShow;
        ShowStandAlone(IsFolding());
        ShowAllTips(GlobleTips.Instance!.isFinishTips());
        ShowVerTips(UITypeVer.Monster, GlobleTips.Instance.isMonsterTips());
        if (bShow)
            ResetTextRollForBattle();
    }

    public void SetBtnMapState(bool state)
    {
        // A button that is already up keeps its roll; going on would throw the text back to its
        // resting place.
        if (state && isShow && btnMap.Active)
            return;

        btnMap.Active = state;
        lab_AreaName.StopRoll();
        if (state)
            lab_AreaName.StartRoll();
    }

    public void ResetTextRollForBattle()
    {
        lab_AreaName.StopRoll();
        if (btnMap.Active)
            lab_AreaName.StartRoll();
        else
            Log.Info("移动文字物体是隐藏的");
    }

    public void FoldMainUI(bool folding)
    {
        if (folding != IsFolding())
            OnClickBtnShow();
    }

    public void CloseUIWithAnim(Action? action)
    {
        // A toggle refused because the menu is moving still leaves the action waiting, and it then
        // runs when the current flight ends.
        OnClickBtnShow();
        LogicHelper.WaitUntil(() => !bPlaying, action);
    }

    /// <summary>Folds or unfolds the menu, unless it is still moving.</summary>
    public void OnClickBtnShow()
    {
        AudioManager.Instance.ClickPlay(SoundType.Click);
        ShowAllTips(false);
        if (bPlaying)
        {
            Log.Info("还在播放UI动画");
            return;
        }

        RunTutorialEvent();
        // Read before SetUnfolded, which flips what IsFolding answers.
        var unfold = IsFolding();
        SetUnfolded(unfold);
        ShowControlPad(!unfold);
        if (unfold)
        {
            ShowStandAlone(false);
            HudEntries.Refresh(this);
        }

        bPlaying = true;
        // One flight alone reports the end, so PlayFinish runs once per toggle and not once per
        // list.
        Fly(horList, unfold).OnComplete(PlayFinish);
        Fly(verList, unfold);
    }

    /// <summary>Folds the menu at once.</summary>
    public void HideMenuQuick(bool bShowCtrl)
    {
        SetUnfolded(false);
        bPlaying = false;
        if (bShowCtrl)
            ShowControlPad(true);
        foreach (var button in homes.Keys)
        {
            // A flight left running would move the button away again after Place has put it on the
            // toggle.
            button.KillTweens();
            Place(button, 0);
        }
    }

    internal void RunTutorialEvent() => Once.Run(ref tutorialEvent);

    protected override void Awake()
    {
        ControlLock.ShowHud = shown => Instance?.ShowUI(shown);
        // The homes must be recorded before HideMenuQuick, which walks this dictionary and moves
        // each button onto the toggle.
        foreach (var button in horList.Concat(verList))
            homes[button] = button.LocalXY;
        HideMenuQuick(false);
        btnShow.OnClick(OnClickBtnShow);
        btnShadow.OnClick(OnClickBtnShow);
        HudEntries.Bind(this, btnMap, btnActivities, btnDiamond);
    }

    protected override void Start() => ShowStandAlone(IsFolding());

    static void ShowControlPad(bool shown) => ControlLock.ShowMovement?.Invoke(shown);

    void SetUnfolded(bool unfolded)
    {
        panelBG.Active = unfolded;
        showIcon.SpriteName = unfolded ? "Minus" : "Plus";
    }

    void ShowStandAlone(bool shown)
    {
        // Switches the parent, and so everything under it, without touching the button's own
        // active state.
        btnActivities.Parent!.Active = shown;
        SetBtnMapState(shown);
    }

    /// <summary>Each button takes a little longer than the one before. Gives the flight of the last.</summary>
    Tween Fly(List<Node> buttons, bool unfold) =>
        buttons
            .Select(
                (button, index) =>
                {
                    button.KillTweens();
                    // Place writes the share into the alpha, so the alpha tells how far out the
                    // button is and a new flight starts from there without a jump.
                    var from = button.Require<Widget>().Alpha;
                    // With steps of 0.1 s the third button takes 0.3 s. The ToList below makes the
                    // lazy Select start all flights; taking the last element needs a list that
                    // isn't empty.
                    return Tween
                        .Value(button, from, unfold ? 1 : 0, (index + 1) * stepTime, share => Place(button, share))
                        .Eased(Ease.OutQuad);
                }
            )
            .ToList()[^1];

    void Place(Node button, float share)
    {
        // Share 0 is on the toggle and transparent, 1 is at home and opaque; 0.5 is halfway and
        // half transparent.
        button.LocalXY = Vector2.Lerp(btnShow.LocalXY, homes[button], share);
        button.Require<Widget>().Alpha = share;
    }

    void PlayFinish()
    {
        bPlaying = false;
        if (!IsFolding())
            return;

        ShowStandAlone(true);
        ShowAllTips(GlobleTips.Instance!.isFinishTips());
        AchvNews.LoadBanner();
    }
}
