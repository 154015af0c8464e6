using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Shops;

namespace Ember.Client.Items;

/// <summary>The pane that lists what each VIP level allows in a day.</summary>
public sealed class pnl_privilege : Component
{
    const int min_level = 1;

    [Bind]
    Label lab_vip_privi = null!,
        lab_privi_content = null!;

    [Bind]
    Node btn_left = null!,
        btn_right = null!;

    int cur_select_level;

    static FixedDataPurchaseItems Levels => FixedDataPurchaseItems.Instance;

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
        lab_vip_privi.Text = cur_select_level.ToString();

        var privileges = Levels
            .GetVIPBean(cur_select_level)!
            .privil_count.Where(entry => entry.Key != VIP_Privilege.NutShop);
        lab_privi_content.Text = string.Join(
            '\n',
            privileges.Select((entry, i) => $"{i + 1}. {string.Format(Levels.GetVIPDesc(entry.Key), entry.Value)}")
        );
    }
}
