/*
 * Fills one exchange row from its table bean, looking up the names and pictures of the reward and
 * of the spark that pays for it. The row decides nothing about the purchase: a click passes its id
 * to Panel_Exch_MythEggs, which checks the price and trades.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Activities;

/// <summary>One row of the egg exchange: what it gives, and how many sparks of which myth it takes.</summary>
public sealed class Exch_MythEggItem : Component
{
    [Bind]
    ItemIcon icon = null!;

    [Bind]
    Image tex_shards = null!;

    [Bind]
    Label lab_name = null!,
        lab_des = null!,
        lab_shards = null!;

    [Bind]
    Node exchangeBtn = null!;

    public int hashId { get; private set; }

    public void UpdatePanel(ExchM_ShardBean bean)
    {
        hashId = bean.hashId;
        var reward = FDUtils.GetReward(bean.rewardId);
        // An amount is written only above one: 5 gives "5", while 1 leaves the icon bare.
        icon.Show(bean.rewardId, bean.getAmount > 1 ? $"{bean.getAmount}" : "");
        lab_name.Text = reward.name;
        lab_des.Text = reward.desc;
        lab_shards.Text = $"{bean.price}";
        tex_shards.Sprite = Pictures.Get(FDUtils.GetReward(bean.shardId).icon);
        exchangeBtn.OnClick(() =>
        {
            AudioManager.Instance.PlaySound(SoundType.Click);
            // Reads hashId at the moment of the click, so it follows the bean shown last.
            Panel_Exch_MythEggs.Instance?.ClickBtnBuy(hashId);
        });
    }
}
