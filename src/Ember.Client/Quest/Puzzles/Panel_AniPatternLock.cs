/*
 * Runs a lock of picture blocks, from the first random setting to the opened box. A tap stores the
 * block's next animal in passwardData at once, then BeginChange fades the pictures to match.
 * Confirm has AnimalLock judge passwardData: a wrong setting dismisses the panel and reports
 * false, a right one plays Open and then reports true. The flag canclick is shared by both paths
 * and keeps taps and confirms out while a routine runs.
 */
using Ember.Engine;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>
/// The animal lock on a box: each block turns to the next animal when tapped, and confirm tries the lock. Whoever opens
/// it hears the result through <see cref="End"/> and looks after the controls.
/// </summary>
public sealed class Panel_AniPatternLock : UISingleton<Panel_AniPatternLock>
{
    const float FadeSeconds = 0.2f;
    const float OpenedSeconds = 1;

    [Bind]
    Node QuickPassBtn = null!,
        TipsObj = null!,
        ConfirmBtn = null!,
        boxClose = null!,
        boxOpen = null!;

    [Bind]
    List<Node> LockBlock = [];

    [Bind]
    Effect boxOpenEffect = null!;

    /// <summary>The current animal of each block.</summary>
    readonly List<int> passwardData = [];

    int logindex;
    bool canclick = true;

    /// <summary>True when the box opened, false for a wrong combination.</summary>
    public Action<bool>? End;

    static AudioManager Audio => AudioManager.Instance;

    protected override void Start()
    {
        ConfirmBtn.OnClick(ConfirmBtnClick);
        QuickPassBtn.OnClick(QuickPassClick);
        for (var i = 0; i < LockBlock.Count; i++)
        {
            // Each handler needs its own copy; capturing i itself would give every block the
            // loop's final value.
            var block = i;
            LockBlock[i].OnClick(() => LockBlockClick(block));
        }
        InitData();
        OpenUIHandler();
    }

    /// <summary>
    /// All blocks start on the same animal, so the lock can't start solved, as the solution needs
    /// four different ones. From [2, 2, 2, 2] the blocks need 2, 3, 0 and 1 taps to reach [0, 1, 2,
    /// 3].
    /// </summary>
    void InitData()
    {
        var animal = Runtime.Current.Random.Next(AnimalLock.Animals);
        passwardData.Clear();
        for (var i = 0; i < LockBlock.Count; i++)
        {
            passwardData.Add(animal);
            for (var each = 0; each < AnimalLock.Animals; each++)
                Picture(i, each).Active = each == animal;
        }
        logindex = animal;
    }

    /// <summary>Shows the hint, which is then given for good.</summary>
    void OpenUIHandler()
    {
        TipsObj.Active = true;
        QuickPassBtn.Require<Button>().Interactable = false;
    }

    void QuickPassClick()
    {
        Audio.ClickPlay(SoundType.Click);
        UIConfirmationBox.With(box =>
            box.Show(
                Localization.Get("k600080"),
                Localization.Get("k8008"),
                Localization.Get("k8007"),
                OpenUIHandler,
                null
            )
        );
    }

    void LockBlockClick(int block)
    {
        Audio.ClickPlay(SoundType.Click);
        if (!canclick)
            return;

        // Closed before the fade starts and reopened at the end of BeginChange, so two fades never
        // overlap and confirm can't judge an animal that isn't yet in view.
        canclick = false;
        logindex = passwardData[block];
        passwardData[block] = AnimalLock.Next(logindex);
        Run(BeginChange(block, logindex, passwardData[block]));
    }

    async Routine BeginChange(int block, int before, int after)
    {
        var (old, next) = (Picture(block, before).Require<Widget>(), Picture(block, after).Require<Widget>());
        await Fade(old, 0);
        old.Node.Active = false;
        // Made transparent before it is activated, or the picture would flash at its earlier alpha
        // for a moment.
        next.Alpha = 0;
        next.Node.Active = true;
        await Fade(next, 1);
        canclick = true;
    }

    static Tween Fade(Widget picture, float to) =>
        Tween.Value(picture, picture.Alpha, to, FadeSeconds, alpha => picture.Alpha = alpha);

    void ConfirmBtnClick()
    {
        Audio.ClickPlay(SoundType.Click);
        if (!canclick)
            return;

        if (!AnimalLock.JudgeResult(passwardData))
        {
            // A wrong setting ends this panel, so another try needs a new one. End is invoked
            // after Dismiss on both outcomes.
            this.Dismiss();
            End?.Invoke(false);
            return;
        }

        // Not set back to true on this path: the blocks stay fixed and a second confirm can't
        // start Open again.
        canclick = false;
        Run(Open());
    }

    async Routine Open()
    {
        boxClose.Active = true;
        boxOpenEffect.Play();
        // Polled once a frame; the closed box stays in view until the effect is over, and only
        // then gives way to the open one.
        while (boxOpenEffect.IsPlaying)
            await Wait.Frame;
        boxClose.Active = false;
        boxOpen.Active = true;
        await Wait.Seconds(OpenedSeconds);
        this.Dismiss();
        End?.Invoke(true);
    }

    /// <summary>
    /// The children under "animals" must stand in the order of AnimalLock's numbers, since the
    /// animal is used directly as the child index.
    /// </summary>
    Node Picture(int block, int animal) => LockBlock[block].Find("animals")!.Children[animal];
}
