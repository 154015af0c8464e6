using Ember.Client.Items;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>A thing that a gift holds; tapping it opens its details.</summary>
public sealed class GPackItem : Component
{
    string? hashId;

    public void initPanel(string rewardId, int count)
    {
        hashId = rewardId;
        Node.Require<ItemIcon>().Show(rewardId, $"[b]{count}");
    }

    protected override void Awake() =>
        Node.OnClick(() =>
        {
            if (hashId is { } id)
                GloblePopupTips.Instance.OpenItemTips(id);
        });
}
