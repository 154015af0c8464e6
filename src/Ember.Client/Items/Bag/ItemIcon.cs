using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Items;

/// <summary>A cell with the picture of an item or a species, its fragment mark and a number.</summary>
public sealed class ItemIcon : Component
{
    [Bind]
    Image icon = null!;

    [Bind]
    Label count = null!;

    [Bind]
    Image frame = null!;

    [Bind]
    Node frgament = null!,
        selected = null!;

    public bool IsSelected
    {
        set => selected.Active = value;
    }

    /// <param name="rewardId">Null leaves the cell empty.</param>
    public void Show(string? rewardId, string number = "") =>
        Show(rewardId is null ? null : FDUtils.GetReward(rewardId), number);

    public void Show(RewardData? reward, string number = "")
    {
        icon.Sprite = reward is null ? null : Pictures.Get(reward.icon);
        frgament.Active = reward?.frgament == true;
        count.Text = number;
        frame.SpriteName = reward is null ? "cell" : "cell_normal";
    }
}
