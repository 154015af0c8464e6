/*
 * Plays one floor of the wind gym's grid game. Tapping the magic box empties Trials.GridDataList,
 * asks for new contents and reveals the grid after an animation. ClickCube then reads a cell's
 * code from that shared list, shows it, credits coins or experience, and reports the choice. A way
 * up or down asks for confirmation first, and UpDownFloor reports it only from the travel
 * callback, after this panel has been dismissed.
 */
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Client.Quest;

/// <summary>
/// The floor game of the wind gym: a magic box becomes nine hidden cells, and each cell chosen shows what the server
/// put there. A way up or down takes the player to another floor.
/// </summary>
public sealed class Panel_CheckPoint3 : OpenPanel<Panel_CheckPoint3>
{
    const float OpeningSeconds = 1.5f;
    const float BeforeTipSeconds = 0.4f;
    const float TipSeconds = 3;
    /// <summary>
    /// Codes from 1000 upwards are drawn as fights; the small codes below have one meaning each.
    /// </summary>
    const int FightFrom = 1000;
    const int Up = 1;
    const int Down = 2;
    const int Coins = 4;
    const int Experience = 5;

    const string icon_fight = "icons/cmd_fight";
    const string icon_Up = "icons/up";
    const string icon_Down = "icons/down";
    const string iconExp = "items/icon_exp_free";
    const string iconGold = "items/money- (3)";
    const string icon_up_bg = "ui/btn_leaf";
    const string icon_down_bg = "ui/btn_berry";
    const string icon_common_bg = "ui/btn_amber";

    static readonly string[] arr_coin = ["4_1"];
    static readonly int[] list_coin = [100];
    static readonly string[] arr_exp = ["4_3"];
    static readonly int[] list_exp = [50];

    [Bind]
    Node btn_Back = null!,
        btnRule = null!,
        btnCloseRuleTips = null!,
        PanelNineGrid = null!,
        RuleTips = null!,
        MagicBox = null!,
        showClickTips = null!,
        TipsUp = null!,
        TipsDown = null!;

    [Bind]
    List<Node> NineGrid = [];

    [Bind]
    Label lab_CurFloor = null!;

    /// <summary>The cells of this grid whose coins or experience have been credited.</summary>
    readonly HashSet<int> paid = [];

    /// <summary>
    /// The last cell chosen, kept because UpDownFloor needs it only after the player has confirmed.
    /// </summary>
    int cur_sel_index;
    bool alreayClick;
    /// <summary>
    /// Tells OnDestroy that the back button closed the panel and CloseCheckPoint3 has been called.
    /// </summary>
    bool CloseByClick;
    bool isLeaving;

    static AudioManager Audio => AudioManager.Instance;
    static CheckPointsDispatch Trials => CheckPointsDispatch.Instance;

    protected override void Awake()
    {
        btnRule.OnClick(() => ShowRule(true));
        btnCloseRuleTips.OnClick(() => ShowRule(false));
        MagicBox.OnClick(ClickMagicCube);
        btn_Back.OnClick(ClickClosePanel);
        // Read once is enough, because changing floor dismisses this panel.
        lab_CurFloor.Text = GetCurFloor();
    }

    protected override void Start()
    {
        for (var i = 0; i < NineGrid.Count; i++)
        {
            var cell = i;
            NineGrid[i].OnClick(() => ClickCube(cell));
        }
    }

    /// <summary>
    /// Hands the controls back when the panel goes in any way but the back button, such as by a
    /// change of floor.
    /// </summary>
    protected override void OnDestroy()
    {
        if (!CloseByClick)
            UICore.Instance.AllowControl();
    }

    /// <summary>
    /// The last case takes in every other area, not just a fourth floor, so a new floor needs its
    /// own line here.
    /// </summary>
    public static string GetCurFloor() =>
        MapPlayerDispatch.area_type switch
        {
            GameAreaType.In_WI_GYM_L1_Re => "1",
            GameAreaType.In_WI_T2_H8_L2 => "2",
            GameAreaType.In_WI_T2_H8_L3 => "3",
            _ => "4",
        };

    /// <summary>
    /// The box works once per panel, as nothing here resets alreayClick. The list is emptied before
    /// the request goes out, so codes of an earlier grid can't be chosen and a reply isn't wiped.
    /// </summary>
    void ClickMagicCube()
    {
        Audio.ClickPlay(SoundType.Click);
        if (alreayClick)
            return;

        alreayClick = true;
        Trials.GridDataList = [];
        Trials.LoadRandItemRequest();
        Run(TrunAroundBox());
    }

    async Routine TrunAroundBox()
    {
        showClickTips.Active = false;
        // Three loops of 1.5 / 3 = 0.5 seconds each fill OpeningSeconds. The grid then appears
        // whether or not its codes have arrived.
        await MagicBox.ScaleTo(1.15f, OpeningSeconds / 3).Looped(3, yoyo: true);
        MagicBox.Active = false;
        PanelNineGrid.Active = true;
    }

    void ClickCube(int index)
    {
        Audio.ClickPlay(SoundType.Click);
        var grid = Trials.GridDataList;
        // An index past the list means that no code is there for the cell yet, so the tap does
        // nothing. Taps are also dropped once the player is on the way to another floor.
        if (isLeaving || index >= grid.Count)
            return;

        cur_sel_index = index;
        var code = grid[index];
        ShowCell(NineGrid[index], code);
        switch (code)
        {
            // Returns without the request below: declining the box reports nothing, and the cell
            // can be tapped again. Code 1 passes 1 for up, code 2 passes 0 for down.
            case Up or Down:
                UIConfirmationBox.With(box =>
                    box.Show(
                        Localization.Get(code == Up ? "k5034" : "k5033"),
                        Localization.Get("k8008"),
                        () => StartUpDownFloor(code == Up ? 1 : 0)
                    )
                );
                return;
            // A cell pays once a grid, as the server does; choosing it again only shows it.
            case Coins or Experience when paid.Add(index):
                // Credited here at once, without waiting for an answer to the request that
                // follows.
                FDUtils.ReceiveReward(code == Coins ? arr_coin : arr_exp, code == Coins ? list_coin : list_exp);
                break;
        }
        // Fights, codes without a picture and cells already paid come here too, so each such tap
        // is reported.
        Trials.SelectRandItemRequest(index);
    }

    /// <summary>Turns a cell over to what its code holds; a code of nothing leaves it as it is.</summary>
    public static void ShowCell(Node cell, int code)
    {
        (string Icon, string Background)? look = code switch
        {
            >= FightFrom => (icon_fight, icon_common_bg),
            Up => (icon_Up, icon_up_bg),
            Down => (icon_Down, icon_down_bg),
            Coins => (iconGold, icon_common_bg),
            Experience => (iconExp, icon_common_bg),
            _ => null,
        };
        // The pattern fails only for null, so an unknown code leaves the cell's mark and
        // background untouched.
        if (look is not var (icon, background))
            return;

        cell.Require<Image>().SpriteName = background;
        var picture = cell.Find("sp_icon")!;
        picture.Require<Image>().SpriteName = icon;
        picture.Active = true;
        cell.Find("mark")!.Active = false;
    }

    public void StartUpDownFloor(int res) => Run(UpDownFloor(res));

    async Routine UpDownFloor(int res)
    {
        // Set before the first wait, so that no tap during the next 0.4 + 3 = 3.4 seconds can
        // change cur_sel_index or open another box.
        isLeaving = true;
        await Wait.Seconds(BeforeTipSeconds);
        PanelNineGrid.Active = false;
        (res == 1 ? TipsUp : TipsDown).Active = true;
        await Wait.Seconds(TipSeconds);

        // Copied to a local so that the travel callback doesn't depend on a field of the dismissed
        // panel.
        var index = cur_sel_index;
        this.Dismiss();
        PlayerControl.Instance.OpenCheckePoint = false;
        // The choice is sent from inside the travel step, not when the cell was tapped.
        MapPlayerDispatch.Instance.FastTravelBefore(
            TravelType.Other,
            false,
            TranTexType.Accsee,
            () => Trials.SelectRandItemRequest(index)
        );
    }

    void ShowRule(bool shown)
    {
        Audio.ClickPlay(SoundType.Click);
        RuleTips.Active = shown;
    }

    void ClickClosePanel()
    {
        Audio.ClickPlay(SoundType.Click);
        // Must be set before Dismiss, because OnDestroy reads it to decide whether to release the
        // controls.
        CloseByClick = true;
        PlayerControl.Instance.CloseCheckPoint3();
        this.Dismiss();
    }
}
