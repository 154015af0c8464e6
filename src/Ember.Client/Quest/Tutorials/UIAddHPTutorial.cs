using Ember.Client.Map;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>Points at the OK button, then at the healer's entry, then at the box's accept button.</summary>
public sealed class UIAddHPTutorial : TutorialOverlay<UIAddHPTutorial>
{
    /// <summary>The depth at which it points into the confirmation box. At other times the box must stay in reach.</summary>
    public int depthOverBox;

    [Bind]
    Panel panel = null!;

    HealingStep step;
    int usualDepth;

    /// <summary>The healing entry of the healer's menu.</summary>
    [Transient]
    public Widget? UIMenu { get; set; }

    static UIConfirmationBox Box => UIConfirmationBox.Instance!;

    bool HasBackedOut =>
        step switch
        {
            HealingStep.Choose => !UIDialogMenu.Instance!.opening,
            HealingStep.Accept => !Box.opening,
            _ => false,
        };

    public void ShowTip(HealingStep shown)
    {
        step = shown;
        var target = step switch
        {
            HealingStep.Talk => Panel_Control.Instance.btnOK.Require<Widget>(),
            HealingStep.Choose => UIMenu,
            HealingStep.Accept => Box.btnAccept.Require<Widget>(),
            _ => null,
        };
        Show(step - HealingStep.Talk, target);
        filter.Block(step != HealingStep.Accept);
        panel.Depth = step == HealingStep.Accept ? depthOverBox : usualDepth;
        EnableInput(step != HealingStep.None);

        if (step == HealingStep.Talk)
            Panel_Control.Instance.ShowUI(true);
        else if (target is Label)
            filter.UpdatePanelForLable(target);
    }

    public void HideAll() => ShowTip(HealingStep.None);

    protected override void Awake()
    {
        usualDepth = panel.Depth;
        Box.Accepted += OnAccepted;
    }

    protected override void Update()
    {
        if (HasBackedOut)
            ShowTip(HealingStep.Talk);
    }

    protected override void OnDestroy()
    {
        UIConfirmationBox.Instance?.Accepted -= OnAccepted;
        base.OnDestroy();
    }

    void OnAccepted()
    {
        if (step == HealingStep.Accept)
            HideAll();
    }
}
