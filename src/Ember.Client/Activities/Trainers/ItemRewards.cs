using Ember.Client.Items;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>A reward of an instance, with its amount; a tap tells what it is.</summary>
public sealed class ItemRewards : Component
{
    public string rewardId { get; private set; } = "";

    public void initData(string rewardId, int count)
    {
        this.rewardId = rewardId;
        Node.Require<ItemIcon>().Show(rewardId, $"x{count}");
    }

    protected override void Awake() => Node.OnClick(() => GloblePopupTips.Instance.OpenItemTips(rewardId));
}
