using System.Globalization;
using Ember.Client.Items;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>One reward of a range: its picture and the most that it gives. A tap shows what it is.</summary>
public sealed class TGSubItem : Component
{
    [Bind]
    ItemIcon icon_item = null!;

    public string rewardId { get; private set; } = "";

    public void initData(string rewardId, int amount)
    {
        this.rewardId = rewardId;
        icon_item.Show(rewardId, "[b]<=" + amount.ToString(CultureInfo.InvariantCulture));
    }

    protected override void Awake() => icon_item.OnClick(() => GloblePopupTips.Instance.OpenItemTips(rewardId));
}
