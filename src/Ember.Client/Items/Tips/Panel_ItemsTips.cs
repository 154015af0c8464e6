/*
 * Shows a reward's icon, name and description, with an optional owned count. initPanel looks these
 * up from an item id and passes them to initCommon, which callers that already hold the reward
 * data can use directly. A tap on shadow_obj dismisses the popup.
 */
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The popup that says what a reward is and, for a bag item, how many the player owns.</summary>
public sealed class Panel_ItemsTips : UISingleton<Panel_ItemsTips>
{
    [Bind]
    ItemIcon tex_icon = null!;

    [Bind]
    Label lab_name = null!,
        lab_count = null!,
        lab_desc = null!;

    [Bind]
    Node shadow_obj = null!;

    public void initPanel(string itemId)
    {
        var reward = FDUtils.GetReward(itemId);
        // The count appears only when the reward is an item and its type is not Point4.
        initCommon(
            reward,
            reward.item && ItemIds.TypeOf(itemId) != ItemType.Point4,
            BackPackDispatch.Instance.GetItemCount(itemId)
        );
    }

    public void initCommon(RewardData rewardData, bool isShowCount, int count)
    {
        tex_icon.Show(rewardData);
        lab_name.Text = "[b]" + rewardData.name;
        lab_count.Node.Active = isShowCount;
        lab_count.Text = "[b]" + Localization.Format("k1931", count);
        lab_desc.Text = "[b]" + rewardData.desc;
    }

    protected override void Awake() => shadow_obj.OnClick(this.Dismiss);
}
