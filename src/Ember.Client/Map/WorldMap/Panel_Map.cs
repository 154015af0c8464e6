/*
 * Runs the world map panel, from choosing a place to flying there. Start binds the records to the
 * area and road nodes, then selects the player's place; a click on a node goes to ShowSwitchArea,
 * which sets currAreaNode and redraws the details around it. The enter, quick-entry and
 * description buttons read currAreaNode. Both flight buttons lead through StartFlyCommon, which
 * checks for the flying item and asks for confirmation, to FlyToAreaCommon, which plays the
 * flight, closes the panel and hands over to MapPlayerDispatch.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The world map: where the player is and has been, what lives there, and the flight to it.</summary>
public sealed class Panel_Map : UISingleton<Panel_Map>
{
    /// <summary>Marks two outlying areas that no record lists.</summary>
    const int FarIslesNode = 10;

    const string OpenLook = "ui/btn_amber",
        LockedLook = "ui/btn_cream";

    /// <summary>The tint of a place that has not been visited.</summary>
    public Color huise = Color.Black;

    [Bind]
    Node allArea = null!,
        allRoad = null!,
        player = null!,
        chosen = null!,
        lockIcon = null!,
        enter = null!,
        quickEnterItem = null!,
        panel_desc = null!,
        panel_desc_shadow = null!;

    [Bind]
    Button btnBack = null!,
        btnEnter = null!,
        quickEnterBtn = null!,
        BtnAreaDesc = null!;

    [Bind]
    Label areaName = null!,
        lab_quickEnter = null!,
        lab_desc = null!;

    [Bind]
    Image playerImg = null!;

    [Bind]
    Panel_MapWildMonster wildList = null!;

    List<MapAreaNode> areas = [];
    List<MapAreaNode> roads = [];

    public MapAreaNode currAreaNode { get; private set; } = null!;

    /// <summary>Quick capture switches the map's own buttons off while it is open.</summary>
    public void HideOtherBtn(bool state) =>
        btnEnter.Interactable = quickEnterBtn.Interactable = BtnAreaDesc.Interactable = state;

    protected override void Start()
    {
        // Both lists must be filled before SetPlayerPoint searches them at the end.
        areas = Nodes(allArea, FDUtils.mapAreaDatas);
        roads = Nodes(allRoad, FDUtils.mapRoadDatas);

        btnBack.OnClick(Close);
        btnEnter.OnClick(HandleBtnEnter);
        quickEnterBtn.OnClick(ClickQuickEnter);
        BtnAreaDesc.OnClick(ShowAreaDesc);
        panel_desc_shadow.OnClick(() => panel_desc.Active = false);

        playerImg.SpriteName = FDRoleIcons.Instance.getIconName(RoleDispatch.Instance.icon_hashId);
        // A saved leave position goes before the present area; a null on the way to it falls back
        // to the present one.
        SetPlayerPoint(GlobleInfoDispatch.Instance.globleInfoBean?.leavePos?.areaType ?? MapPlayerDispatch.area_type);
    }

    static string NameOf(GameAreaType area) => FDAreaName.Instance.getAreaName(area);

    List<MapAreaNode> Nodes(Node parent, List<MapAreaNodeData> records)
    {
        List<MapAreaNode> nodes = [.. parent.Children.Select(child => child.Require<MapAreaNode>())];
        foreach (var record in records)
        {
            // kID is an index among the parent's children, so their order must match the records:
            // kID 3 fills the fourth child. A child without a record gets no click handler here.
            var node = nodes[record.kID];
            node.Show(record, huise);
            node.OnClick(() => ShowSwitchArea(node));
        }
        return nodes;
    }

    void SetPlayerPoint(GameAreaType area)
    {
        // Areas are searched before roads, so a place in both counts as an area. Next, the two
        // outlying areas take the eleventh node, if there is one, and what is still unmatched
        // falls to the first node.
        var here =
            areas.Concat(roads).FirstOrDefault(node => node.gameAreasList.Contains(area))
            ?? (
                area is GameAreaType.Ra_SS_A1_Re_Qi or GameAreaType.Ra_MA_F1_A1
                    ? areas.ElementAtOrDefault(FarIslesNode)
                    : null
            )
            ?? areas[0];
        player.Position = here.Node.Position;
        ShowSwitchArea(here);
    }

    void ShowSwitchArea(MapAreaNode node)
    {
        currAreaNode = node;
        chosen.Position = node.Node.Position;
        // The description button shows for areas, not for roads.
        BtnAreaDesc.Node.Active = areas.Contains(node);
        (btnEnter.Node.Active, lockIcon.Active, enter.Active) = (node.showEnter, node.IsLocked, !node.IsLocked);
        btnEnter.Node.Get<Image>()?.SpriteName = node.IsLocked ? LockedLook : OpenLook;
        areaName.Text = LocalizationEx.Get("k2109").Replace("{0}", NameOf(node.gameArea));

        // Of the quick entries, the first alone is offered. ClickQuickEnter relies on the item
        // being hidden when the list is empty, since it reads entry 0.
        quickEnterItem.Active = node.quickEnterList.Count > 0;
        if (quickEnterItem.Active)
            lab_quickEnter.Text = NameOf(node.quickEnterList[0]);
        wildList.initData(node.gameAreasList, !node.IsLocked);
    }

    void ShowAreaDesc()
    {
        lab_desc.Text = FDAreaName.Instance.getAreaDesc(currAreaNode.gameArea);
        panel_desc.Active = true;
    }

    void HandleBtnEnter()
    {
        // A locked place is reported before the check whether the present area allows flying.
        if (currAreaNode.IsLocked)
            UIConfirmationBox.Tell("k111004");
        else if (MapRecordDispatch.Instance.IsAllowFly())
            StartFlyCommon(currAreaNode.mapArea, currAreaNode.gameArea);
        else
            UIConfirmationBox.Tell("k111005");
    }

    void ClickQuickEnter()
    {
        // The two lists pair by index, so entry 0 of one must be the map of entry 0 of the other.
        if (MapRecordDispatch.Instance.Arrived(currAreaNode.quickEnterList[0]))
            StartFlyCommon(currAreaNode.mapAreaQuickEnterList[0], currAreaNode.quickEnterList[0]);
        else
            UIConfirmationBox.Tell("k1846");
    }

    /// <summary>
    /// Stays set once a flight has begun, since the panel closes at its end.
    /// </summary>
    bool isTakingOff;

    void StartFlyCommon(MapAreaType mapArea, GameAreaType gameArea)
    {
        // This checks the count and spends nothing.
        if (BackPackDispatch.Instance.GetItemCount(TravelItems.Flying) < 1)
            UIConfirmationBox.Tell("k111018");
        else
            UIConfirmationBox.With(box =>
                box.Show(
                    Localization.Format("k111006", NameOf(gameArea)),
                    () => Run(FlyToAreaCommon(mapArea, gameArea)),
                    null
                )
            );
    }

    async Routine FlyToAreaCommon(MapAreaType mapArea, GameAreaType gameArea)
    {
        // The flight's banner stands where award lines rise: a line already on its way, such as a quick capture's
        // fragment, finishes first. The panel takes no second flight meanwhile.
        if (isTakingOff)
            return;
        isTakingOff = true;
        // No awards manager counts as not busy, so the wait then ends at once.
        await Wait.Until(() => GetAwardsManager.Instance is not { IsBusy: true });
        AudioManager.Instance.PlaySound(SoundType.SpecialFlight);
        // The map hides before the animation, and the trip begins after the animation has reported
        // done and the panel has been closed.
        Node.Active = false;
        await Wait.For(done => UICore.Instance.PlayMutAnim(MutAnimType.Fly, done));
        Panel_Main.Instance?.HideMenuQuick(false);
        Close();
        MapPlayerDispatch.Instance.MapFastTravelBefore(mapArea, gameArea, TranTexType.Fly);
    }

    void Close()
    {
        Panel_Money.Instance?.Show(false);
        this.Dismiss();
    }
}
