using Ember.Engine.Routines;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>The lesson in healing. It has no steps of its own: the healer's menu and the hearth report to it.</summary>
public sealed class AddHPTutorial : UISingleton<AddHPTutorial>
{
    public bool isOpen;

    /// <summary>Runs once, when the team has been healed.</summary>
    public Action? callback;

    [Bind]
    UIAddHPTutorial overlay = null!;

    public static AddHPTutorial? Running => Instance is { isOpen: true } lesson ? lesson : null;

    /// <summary>From a player who faces the healer to a healed team.</summary>
    public static async Routine Play()
    {
        var lesson = await UICore.Instance.Open<AddHPTutorial>(GameUIType.Panel_AddHP_tutorial);
        lesson.isOpen = true;
        lesson.overlay.ShowTip(HealingStep.Talk);
        await Wait.For(done => lesson.callback = done);
    }

    public void EntryOffered(Widget entry)
    {
        overlay.UIMenu = entry;
        overlay.ShowTip(HealingStep.Choose);
    }

    public void EntryChosen() => overlay.ShowTip(HealingStep.Accept);

    public void ClickSure()
    {
        isOpen = false;
        callback?.Invoke();
        this.Dismiss();
    }
}
