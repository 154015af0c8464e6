/*
 * Draws one award cell of the journal from the reward data looked up by its id, and opens the item
 * tips for that id on a tap.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>One award of a quest; a tap tells more about it.</summary>
public sealed class UIAwardItem : Component
{
    const float ItemSize = 82;
    const float OtherSize = 74;

    [Bind]
    Label labAmount = null!;

    [Bind]
    Image uITexture = null!;

    [Bind]
    Node fragment = null!;

    public void UpdatePanel(string awardId, int amount)
    {
        var reward = FDUtils.GetReward(awardId);
        labAmount.Text = $"{amount}";
        fragment.Active = reward.frgament;
        uITexture.Sprite = Pictures.Get(reward.icon);
        // One value sets the size: 82 when the reward is an item, 74 otherwise.
        uITexture.Size = new(reward.item ? ItemSize : OtherSize);
        Node.OnClick(() => GloblePopupTips.Instance!.OpenItemTips(awardId));
    }
}
