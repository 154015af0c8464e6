using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.UI;

/// <summary>Lets award lines and floating texts rise, one after another.</summary>
public sealed class Panel_GetAwards : OpenPanel<Panel_GetAwards>
{
    const float LineSeconds = 0.8f;
    const float TipSeconds = 0.5f;

    readonly Queue<AwardsItem> itemList = [];
    readonly Queue<UITips_panel> listTipsPanel = [];

    [Bind]
    Node root = null!,
        tips_prefab_icon = null!,
        tips_prefab_text = null!;

    /// <summary>Whether award lines are shown or waiting to be.</summary>
    public bool IsRising => root.Children.Any(child => child.Get<AwardsItem>());

    /// <summary>Whether floating texts are up or waiting to be.</summary>
    public bool IsFloating => root.Children.Any(child => child.Get<UITips_panel>());

    public int VisibleLines => root.Children.Count(child => child.Active && child.Get<AwardsItem>());

    /// <summary>Adds an award line; one without a picture is dropped.</summary>
    public void Show(int count, string icon, string name)
    {
        if (Pictures.Find(icon) is not { } picture)
            return;

        var line = tips_prefab_icon.Clone(root).Require<AwardsItem>();
        line.SetInformation(count, picture, name);
        itemList.Enqueue(line);
    }

    /// <summary>Takes away the floating texts, shown or waiting, once what they say no longer holds.</summary>
    public void DropTips()
    {
        listTipsPanel.Clear();
        foreach (var tip in root.Children.Select(child => child.Get<UITips_panel>()).OfType<UITips_panel>().ToList())
            tip.Node.Destroy();
    }

    public void ShowUITipsPanel(string text)
    {
        var tip = tips_prefab_text.Clone(root).Require<UITips_panel>();
        tip.SetContent(text);
        listTipsPanel.Enqueue(tip);
    }

    protected override void Start()
    {
        Run(ShowLines());
        Run(ShowTips());
    }

    async Routine ShowLines()
    {
        while (true)
        {
            await Wait.Until(() => itemList.Count > 0 && VisibleLines == 0);
            while (itemList.TryDequeue(out var line))
            {
                line.Node.Active = true;
                AudioManager.Instance.PlaySound(SoundType.GetReward);
                await Wait.Seconds(LineSeconds);
            }
        }
    }

    async Routine ShowTips()
    {
        while (true)
        {
            await Wait.Until(() => listTipsPanel.Count > 0);
            listTipsPanel.Dequeue().Node.Active = true;
            await Wait.Seconds(TipSeconds);
        }
    }
}
