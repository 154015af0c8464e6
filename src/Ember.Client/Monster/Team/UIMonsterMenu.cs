/*
 * Builds one card per team slot when it wakes, then routes taps and drags on each card's hitbox by
 * the card's index. A drag sets start and end, and its end passes both to UpdateTeamOrder and
 * refills the cards if that returns true. Card indices count from 0, while GetMonInfo and
 * UpdatePanel get positions from 1, hence the index + 1.
 */
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>The team panel: a tap opens a member's details, and a drag onto another member swaps their slots.</summary>
public sealed class UIMonsterMenu : UISingleton<UIMonsterMenu>
{
    const float DraggedAlpha = 0.8f;
    const int NoSlot = -1;

    [Bind]
    Button btnBack = null!,
        btnHandBook = null!,
        btnAutoHP_PP = null!;

    [Bind]
    Grid slots = null!;

    [Bind]
    MonsterIcon dragIcon = null!;

    readonly List<MemberCard> items = [];

    /// <summary>Where the running drag began, and the last slot that it entered.</summary>
    int start = NoSlot,
        end = NoSlot;

    /// <summary>Runs once when the back button closes the panel.</summary>
    public Action? callback;

    /// <summary>Runs once when a member's details have opened.</summary>
    public Action? tutorialEvent;

    static MonMainInfoDispatch Team => MonMainInfoDispatch.Instance;

    public Widget GetFirstVbxBtn() => WidgetOf(0);

    /// <summary>
    /// An empty slot is passed on too: its card gets a null monster and no level-up mark.
    /// </summary>
    public void FillData()
    {
        foreach (var (index, card) in items.Index())
        {
            var monster = Team.GetMonInfo(index + 1);
            card.UpdatePanel(monster, index + 1);
            card.ShowLevelUpMark(monster != null && GlobleTips.CanLevelUp(monster));
        }
    }

    /// <summary>
    /// AddSlot collects the cards in items, which FillData walks, so the grid is filled first.
    /// </summary>
    protected override void Awake()
    {
        btnBack.OnClick(ClickBtnBack);
        btnHandBook.OnClick(OpenStorage);
        btnAutoHP_PP.OnClick(() => UICore.Instance.LoadUI(GameUIType.Panel_AutoHP_PP));
        slots.Fill<MemberCard, int>(Enumerable.Range(0, MonsterLimits.TeamSize), AddSlot);
        FillData();
    }

    /// <summary>
    /// The handlers capture index, so a card stays tied to its slot and a swap only changes what it
    /// shows. DragOut keeps the highlight on the slot where the drag began.
    /// </summary>
    void AddSlot(MemberCard card, int index)
    {
        items.Add(card);
        var box = card.Node.Hitbox();
        box.Clicked = () => OpenDetails(index);
        box.DragStarted = () => OnDragStart(index);
        box.Dragged = _ => dragIcon.Node.LocalXY = Input.Pointer;
        box.DragOver = _ => Highlight(end = index, true);
        box.DragOut = _ => Highlight(index, index == start);
        box.DragEnded = OnDragEnd;
    }

    void OpenDetails(int index)
    {
        if (Team.GetMonInfo(index + 1) is { } monster)
            this.GiveWayTo<Panel_MDetails>(
                GameUIType.Panel_MDetails,
                details =>
                {
                    details.ShowMonsterDetails(monster.hashId);
                    Once.Run(ref tutorialEvent);
                }
            );
    }

    void OnDragStart(int index)
    {
        // With fewer than two monsters there is nothing to swap. Returning here leaves start at
        // NoSlot, which keeps Highlight off.
        if (MonMainInfoDispatch.dic_monInfo.Count < 2 || Team.GetMonInfo(index + 1) is not { } monster)
            return;

        start = index;
        dragIcon.Show(monster);
        dragIcon.Node.Active = true;
        Highlight(index, true);
    }

    void OnDragEnd()
    {
        // Both indices go in counting from 0. A drag that ends on its own slot changes nothing and
        // skips the refill.
        if (start != end && Team.UpdateTeamOrder(start, end))
            FillData();
        dragIcon.Node.Active = false;
        start = end = NoSlot;
        for (var index = 0; index < items.Count; index++)
            Highlight(index, false);
    }

    void Highlight(int index, bool on)
    {
        // Without a running drag, or on an empty slot, the highlight is forced off. Dragging from
        // 0 over 2 dims both cards to 0.8, but selects only card 2.
        on &= start != NoSlot && Team.GetMonInfo(index + 1) != null;
        WidgetOf(index).Alpha = on ? DraggedAlpha : 1;
        items[index].IsSelected = on && index != start;
    }

    Widget WidgetOf(int index) => items[index].Node.Require<Widget>();

    void OpenStorage()
    {
        if (MonStorageDispatch.Instance.HaveMonster())
            this.GiveWayTo<Panel_MonStore>(
                GameUIType.Panel_MonStorage,
                _ => Panel_Money.Instance?.Show(true, Panel_Money.ShowType.MonSoul)
            );
        else
            UIConfirmationBox.Tell("k5017");
    }

    void ClickBtnBack()
    {
        this.Dismiss();
        Panel_Money.Instance?.Show(false);
        Once.Run(ref callback);
    }
}
