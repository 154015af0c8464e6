using Ember.Client.Battle;
using Ember.Client.Map;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>
/// The angler's lesson: it points at the rod when the rods are offered, then at the OK button once a fish bites. It
/// stays hidden between tips, and the battle with the first catch ends it.
/// </summary>
public sealed class UIFishTutorial : TutorialOverlay<UIFishTutorial>
{
    const int RodTip = 0;
    const int PressTip = 1;

    /// <summary>Runs when the lesson is over.</summary>
    [Transient]
    public Action? tutorialEnd { get; set; }

    /// <summary>What the last tip pointed at.</summary>
    [Transient]
    public Node? target_tran { get; private set; }

    /// <summary>Points at the rod that the item popup offers, and keeps the player from walking off meanwhile.</summary>
    public void StartShow(Node target)
    {
        target_tran = target;
        // The lesson takes the map's controls away, so OK casts with the rod it points at, as a tap on it does.
        if (target.Get<Hitbox>() is { } rod)
            rod.Shortcut = Key.Ok;
        Node.Active = true;
        ShowTips(RodTip);
    }

    /// <summary>A fish has bitten: points at the button that lands it.</summary>
    public void ShowClickFishBtn()
    {
        target_tran = Panel_Control.Instance.btnOK;
        Node.Active = true;
        ShowTips(PressTip);
    }

    public void Hide() => Node.Active = false;

    /// <summary>Ends the lesson: the battle with the first catch is over.</summary>
    public void TutorialOver() => tutorialEnd?.Invoke();

    public void PlayIt(Action callback) => tutorialEnd = callback;

    // The lesson is hidden while it waits, so the hook holds this very panel rather than looking for a shown one.
    protected override void Awake() => BattleHooks.Returned = TutorialOver;

    protected override void OnDestroy()
    {
        if (BattleHooks.Returned == TutorialOver)
            BattleHooks.Returned = null;
        base.OnDestroy();
    }

    void ShowTips(int step)
    {
        EnableInput(true);
        Show(step, target_tran?.Get<Widget>());
        if (step == PressTip)
            UICore.Instance.AllowControl();
        else
            UICore.Instance.NotAllowControl();
    }
}
