using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The pane that lists what each VIP level allows in a day.</summary>
public sealed class pnl_privilege : Component
{
    const int min_level = 1;

    /// <summary>
    /// The panel in which each privilege is spent. A privilege whose panel the game does not have yet is not
    /// listed, and the nut shop's refreshes never are.
    /// </summary>
    static readonly Dictionary<VIP_Privilege, GameUIType> spentIn = new()
    {
        [VIP_Privilege.BuyPhy] = GameUIType.Panel_QuickBuyPoints,
        [VIP_Privilege.VIPShop] = GameUIType.Panel_Shop_SCenter,
        [VIP_Privilege.TGateShop] = GameUIType.Panel_Shop_SCenter,
        [VIP_Privilege.SoulShop] = GameUIType.Panel_Shop_SCenter,
        [VIP_Privilege.BuyCoin] = GameUIType.Panel_QuickBuyPoints,
        [VIP_Privilege.ResetFuben] = GameUIType.Panel_Instances,
    };

    /// <summary>The picture at the start of each privilege's line.</summary>
    public Dictionary<VIP_Privilege, Sprite> icons = [];

    [Bind]
    Label lab_vip_privi = null!;

    /// <summary>One line for each privilege; its first child is the pattern.</summary>
    [Bind]
    Stack lab_privi_content = null!;

    [Bind]
    Node btn_left = null!,
        btn_right = null!;

    int cur_select_level;

    static FixedDataPurchaseItems Levels => FixedDataPurchaseItems.Instance;

    /// <summary>The privileges of a level that this game offers, in table order, with their daily counts.</summary>
    public static IEnumerable<(VIP_Privilege Privilege, int Count)> Offered(int level) =>
        (Levels.GetVIPBean(level)?.privil_count ?? [])
            .Where(entry => spentIn.TryGetValue(entry.Key, out var panel) && UICore.HasPanel(panel))
            .Select(entry => (entry.Key, entry.Value));

    public void initData()
    {
        ShowContent(Math.Max(RoleDispatch.Instance.vip, min_level));
        // Below the highest level the first look is upwards.
        btn_left.Active = cur_select_level == Levels.MaxVIPLevel;
    }

    protected override void Start()
    {
        btn_left.OnClick(() => ShowContent(cur_select_level - 1));
        btn_right.OnClick(() => ShowContent(cur_select_level + 1));
        initData();
    }

    void ShowContent(int level)
    {
        cur_select_level = Math.Clamp(level, min_level, Levels.MaxVIPLevel);
        btn_left.Active = cur_select_level > min_level;
        btn_right.Active = cur_select_level < Levels.MaxVIPLevel;
        lab_vip_privi.Text = cur_select_level.ToString(CultureInfo.InvariantCulture);

        var number = 0;
        lab_privi_content.Fill(
            Offered(cur_select_level),
            (Node line, (VIP_Privilege Privilege, int Count) entry) =>
            {
                line.Find("icon")!.Require<Image>().Sprite = icons.GetValueOrDefault(entry.Privilege);
                line.Find("caption")!.Require<Label>().Text =
                    $"{++number}. {string.Format(CultureInfo.InvariantCulture, Levels.GetVIPDesc(entry.Privilege), entry.Count)}";
            }
        );
    }
}
