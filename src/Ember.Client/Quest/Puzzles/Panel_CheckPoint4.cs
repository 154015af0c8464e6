/*
 * Lets the player solve the arrow puzzle freely or be led through it for diamonds. A tap goes to
 * ArrowBoard.Move, SwapData applies the move, and IsPassGame closes the panel once the sides have
 * changed places. After payment ShowPassTips restarts the board in quick-pass mode, where every
 * counted tap must match TipsArray at the static index. ResetData changes only the data, so
 * InitData must follow it to redraw the cells.
 */
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Map;

namespace Ember.Client.Quest;

/// <summary>The arrow puzzle of a gym trial: the arrows on each side must change places.</summary>
public sealed class Panel_CheckPoint4 : UISingleton<Panel_CheckPoint4>
{
    const int QuickPassDiamonds = 10;

    [Bind]
    Node BtnRuleInfo = null!,
        BtnRuleInfoConfirm = null!,
        RuleInfoTip = null!,
        BtnRestart = null!,
        BtnQuickPass = null!,
        BtnReturn = null!,
        Tips = null!;

    [Bind]
    List<Node> ArrowItems = [];

    /// <summary>The position in the solution of the next move of a quick pass.</summary>
    static int index;

    List<ArrowGameData> arrowGamedata = [];
    /// <summary>
    /// Once set it stays set for this panel: taps are checked against the solution, and a win sends
    /// no request of its own.
    /// </summary>
    bool quickpass;

    static AudioManager Audio => AudioManager.Instance;

    protected override void Start()
    {
        UICore.Instance.NotAllowControl();
        // The board is already filled if ShowPassTips ran before Start; resetting it then would
        // hide the tip.
        if (arrowGamedata.Count == 0)
            ResetData();
        InitData();

        BtnRuleInfo.OnClick(() => Show(RuleInfoTip, true));
        BtnRuleInfoConfirm.OnClick(() => Show(RuleInfoTip, false));
        BtnRestart.OnClick(RestartGameAsked);
        BtnQuickPass.OnClick(QuickPass);
        BtnReturn.OnClick(CloseUI);
        for (var i = 0; i < ArrowItems.Count; i++)
        {
            var cell = i;
            ArrowItems[i].OnClick(() => ClickDirectionBlock(cell));
        }
    }

    /// <summary>
    /// With a player present, the controls come back only after a short walk opposite to the way
    /// the player faces. Without one they are released at once, since there is no walk to wait for.
    /// </summary>
    protected override void OnDestroy()
    {
        if (!PlayerControl.Instance)
        {
            UICore.Instance.AllowControl();
            return;
        }

        var player = PlayerControl.Instance;
        player.OpenCheckePoint = false;
        player
            .Walk(new MoveCtrlData(RoleBase.DirectionReverse(player.roleDir), 1, 0.1f))
            .Then(UICore.Instance.AllowControl);
    }

    /// <summary>The server has taken the diamonds: the board starts over and shows each move to make.</summary>
    public void ShowPassTips()
    {
        // ResetData hides the marker and sets index to 0, so ShowTip has to come last.
        ResetData();
        InitData();
        quickpass = true;
        ShowTip();
    }

    void ResetData()
    {
        arrowGamedata = ArrowBoard.Start();
        index = 0;
        Tips.Active = false;
    }

    void InitData()
    {
        for (var i = 0; i < ArrowItems.Count; i++)
            Draw(i);
    }

    void Draw(int cell)
    {
        var item = ArrowItems[cell].Require<ArrowItem>();
        item.dirtype = arrowGamedata[cell].dirtype;
        item.UpdateItemTexture();
    }

    /// <summary>
    /// Only the directions change places; the cell objects stay where they are, so two redraws are
    /// enough.
    /// </summary>
    void SwapData(int a, int b)
    {
        (arrowGamedata[a].dirtype, arrowGamedata[b].dirtype) = (arrowGamedata[b].dirtype, arrowGamedata[a].dirtype);
        Draw(a);
        Draw(b);
    }

    void ClickDirectionBlock(int i)
    {
        Audio.ClickPlay(SoundType.Click);
        var (to, counts) = ArrowBoard.Move(arrowGamedata, i);
        // An arrow at its own end, such as a right arrow in cell 6, is ignored and isn't a mistake
        // even in a quick pass.
        if (!counts)
            return;
        if (to is { } empty)
            SwapData(i, empty);

        // Tested before the step check, so the last move of the solution closes the panel and no
        // further tip is looked up.
        if (IsPassGame())
            return;
        if (!quickpass)
            return;

        // The move is already on the board by now, so a mistake can only be answered with a
        // restart. On a new board the tip is cell 4; tapping cell 2 moves its arrow to cell 3 and
        // ends up here. Tapping the gap or a blocked arrow counts as a mistake too.
        if (!WhetherClickRight(i))
        {
            UIConfirmationBox.With(box => box.Show(Localization.Get("k6081"), Localization.Get("k8008"), RestartGame));
            return;
        }
        if (++index < ArrowBoard.TipsArray.Length)
            ShowTip();
    }

    bool IsPassGame()
    {
        if (!ArrowBoard.PassGame(arrowGamedata))
            return false;

        // A quick pass has already sent its request, with true, when it was paid for; sending
        // another here would report the trial twice.
        if (!quickpass)
        {
            UICore.Instance.ShowTips(true, Localization.Get("k2169"));
            CheckPointsDispatch.Instance.GYMPassRequest(CPointsList.Gym4, false);
        }
        this.Dismiss();
        return true;
    }

    bool WhetherClickRight(int btnIndex) => btnIndex == ArrowBoard.TipsArray[index];

    /// <summary>
    /// Takes the cell's position but keeps the marker's own height. The index must be within
    /// TipsArray, which callers ensure by resetting or checking it first.
    /// </summary>
    void ShowTip()
    {
        Tips.Active = true;
        var cell = ArrowItems[ArrowBoard.TipsArray[index]].LocalPosition;
        Tips.LocalPosition = cell with { Y = Tips.LocalPosition.Y };
    }

    void RestartGameAsked()
    {
        Audio.ClickPlay(SoundType.Click);
        UIConfirmationBox.With(box =>
            box.Show(
                Localization.Get("k6079"),
                Localization.Get("k8008"),
                Localization.Get("k8007"),
                () =>
                {
                    ResetData();
                    InitData();
                },
                null
            )
        );
    }

    void RestartGame()
    {
        ResetData();
        InitData();
        ShowTip();
    }

    void QuickPass()
    {
        Audio.ClickPlay(SoundType.Click);
        UIConfirmationBox.With(box =>
            box.Show(
                Localization.Get("k6080"),
                Localization.Get("k8008"),
                Localization.Get("k8007"),
                PayForQuickPass,
                null
            )
        );
    }

    /// <summary>
    /// When setDiamonds refuses the 10 diamonds, only a tip is shown and no request goes out. The
    /// board isn't touched here; ShowPassTips starts the guided round.
    /// </summary>
    static void PayForQuickPass()
    {
        if (!RoleDispatch.Instance.setDiamonds(-QuickPassDiamonds))
        {
            GetAwardsManager.Tip("k8229");
            return;
        }

        UICore.Instance.ShowTips(true, Localization.Get("k2169"));
        CheckPointsDispatch.Instance.GYMPassRequest(CPointsList.Gym4, true);
    }

    void CloseUI()
    {
        Audio.ClickPlay(SoundType.Click);
        this.Dismiss();
    }

    static void Show(Node node, bool shown)
    {
        Audio.ClickPlay(SoundType.Click);
        node.Active = shown;
    }
}
