using Ember.Engine.Routines;

namespace Ember.Client.UI;

/// <summary>Takes award lines and floating texts from every feature to the awards panel, which it opens if need be.</summary>
public sealed class GetAwardsManager : MonoSingleton<GetAwardsManager>
{
    const float LookSeconds = 0.1f;

    public Queue<ItemAwardsInfo> itemAwardsInfo { get; } = [];
    public Queue<string> FloatTips { get; } = [];

    /// <summary>Whether award lines wait or rise, or a card holds the screen.</summary>
    public bool IsBusy =>
        itemAwardsInfo.Count > 0 || HeldCards.IsShowing || Panel_GetAwards.Instance is { IsRising: true };

    public void SetAwardsItem(int amount, string icon, string name, string hashId = "") =>
        itemAwardsInfo.Enqueue(new(amount, icon, name, hashId));

    /// <summary>Floats the text of a key up the screen.</summary>
    public static void Tip(string key) => FloatingTip.Tip(key);

    protected override void Awake()
    {
        base.Awake();
        FloatingTip.Show = text => Instance?.SetFloatTips(text);
    }

    /// <summary>Drops the floating texts that are up or waiting, as when what they asked for has been done.</summary>
    public static void DropTips()
    {
        Instance?.FloatTips.Clear();
        Panel_GetAwards.Instance?.DropTips();
    }

    public void SetFloatTips(string text)
    {
        if (Panel_GetAwards.Instance is { } panel && FloatTips.Count == 0)
            panel.ShowUITipsPanel(text);
        else
            FloatTips.Enqueue(text);
    }

    protected override void Start() => Run(HandOver());

    async Routine HandOver()
    {
        while (true)
        {
            await Wait.Seconds(LookSeconds);
            HeldCards.Next();
            // Award lines would lie on a card, or on the cover of a journey.
            if (
                itemAwardsInfo.Count + FloatTips.Count == 0
                || !UICore.Instance
                || HeldCards.IsShowing
                || UICore.Instance.loadMask.Active
            )
                continue;

            var panel = (await UICore.Instance.OpenResident(GameUIType.Panel_GetAwards)).Require<Panel_GetAwards>();
            while (itemAwardsInfo.TryDequeue(out var line))
                panel.Show(line.amount, line.icon, line.itemName);
            while (FloatTips.TryDequeue(out var text))
                panel.ShowUITipsPanel(text);
        }
    }
}
