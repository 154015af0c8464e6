namespace Ember.Client.UI;

/// <summary>The award lines and floating texts that wait for the awards panel.</summary>
public sealed class GetAwardsManager : MonoSingleton<GetAwardsManager>
{
    public Queue<ItemAwardsInfo> itemAwardsInfo { get; } = [];
    public Queue<string> FloatTips { get; } = [];

    public void SetAwardsItem(int amount, string icon, string name, string hashId) =>
        itemAwardsInfo.Enqueue(new(amount, icon, name, hashId));

    public void SetFloatTips(string text) => FloatTips.Enqueue(text);
}
