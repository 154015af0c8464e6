/*
 * Turns table entries into changes of one map object. The constructor prepares the code locks and
 * starts the effect for entries that need them; Perform then chooses by actionType. Pictures and
 * passwords take effect at once through Advance, while moves and fades run in the Act routine,
 * which holds the player's controls until its end. Events raised here go out through the
 * EventManager, where Responser entries of map objects pick them up by name.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Engine;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Performs the entries of one map object.</summary>
sealed class ObjectActions
{
    const float PauseSeconds = 0.15f;

    readonly MutableObjControl owner;
    /// <summary>
    /// Keyed by mType. TryAdd keeps the first entry's code, so entries that name the same event
    /// share one lock and whatever has been entered in it.
    /// </summary>
    readonly Dictionary<string, CodeLock> locks = [];
    readonly Effect? mEffect;

    public ObjectActions(MutableObjControl owner)
    {
        this.owner = owner;
        foreach (var entry in owner.fixedData.eventDatas)
        {
            if (entry.actionType == MoHandleType.Lock)
                locks.TryAdd(entry.mType, new(Parts(entry)[0]));
            else if (entry.actionType == MoHandleType.PlayEffect)
                mEffect = StartEffect(owner.Node.Find("Effect0")!, Parts(entry));
        }
    }

    static RoleCameraControl Camera => RoleCameraControl.Instance;

    /// <param name="value">What the event carried: a part of a code, or whether a plate is pressed.</param>
    public void Perform(MOEventData ed, object? value)
    {
        switch (ed.actionType)
        {
            case MoHandleType.SelImg:
                owner.Picture = ed.handleData;
                Advance(ed);
                break;
            // For a Trigger entry, handleData travels with the raised event as its value, which is
            // how a Lock entry listening for that event receives its part of the code.
            case MoHandleType.Password:
                Advance(ed, ed.handleData);
                break;
            case MoHandleType.Move:
                owner.Run(
                    Act(ed, () => owner.Move(Cells.Number(Parts(ed)[0]), Cells.Number(Parts(ed)[1])), owner.bTrigger)
                );
                break;
            case MoHandleType.Disappear:
                owner.Run(Act(ed, owner.Disappear, passable: true));
                break;
            case MoHandleType.Appear:
                owner.Run(Act(ed, owner.Appear, passable: false));
                break;
            // The guard itself enters the value; when Enter gives null, no case matches and
            // nothing follows. With "12#no#yes" the code is 12, and "yes" is raised if the lock
            // opens, "no" if not.
            case MoHandleType.Lock when locks[ed.mType].Enter(value?.ToString()) is { } opened:
                if (ed.handleType == MOEventHandleType.Responser)
                    owner.Run(RaiseNextFrame(Parts(ed)[opened ? 2 : 1]));
                break;
            case MoHandleType.ActMission:
                ReportCheckPoint(Parts(ed)[0], bool.Parse(Parts(ed)[1]));
                break;
            case MoHandleType.PlayEffect when value is true:
                mEffect!.Stop();
                break;
            case MoHandleType.PlayEffect when value is false:
                mEffect!.Play();
                break;
            case MoHandleType.Pressure when value is bool pressed:
                Press(ed, pressed);
                break;
        }
    }

    /// <summary>
    /// Empty parts are dropped, so "a##b" gives two parts, with b at index 1.
    /// </summary>
    static string[] Parts(MOEventData ed) => ed.handleData.Split('#', StringSplitOptions.RemoveEmptyEntries);

    static void Raise(string name, params object?[] datas) => EventManager.TriggerEvent(name, name, datas);

    static Effect StartEffect(Node holder, string[] scaleAndAngle)
    {
        var effect = holder.Children[0].Require<Effect>();
        effect.Node.LocalScale *= float.Parse(scaleAndAngle[0], CultureInfo.InvariantCulture);
        holder.Angle = float.Parse(scaleAndAngle[1], CultureInfo.InvariantCulture);
        effect.Play();
        return effect;
    }

    static void ReportCheckPoint(string step, bool pass)
    {
        Log.Info("parm_subQuestId=" + step);
        if (StoryPlace.CurrentStep() == step)
            MapManager.Story.ReportCheckPoint(step, pass);
    }

    static async Routine RaiseNextFrame(string name)
    {
        UICore.Instance.NotAllowControl();
        await Wait.Frame;
        UICore.Instance.AllowControl();
        Raise(name);
    }

    static async Routine WaitCamera()
    {
        // The flag is first read a frame after the camera was told to move, so a move that begins
        // within that frame is not taken for a finished one.
        await Wait.Frame;
        await Wait.Until(() => !Camera.isMoveing);
    }

    void Advance(MOEventData ed, params object?[] datas)
    {
        // The state changes before the event is raised, so a listener that looks at this object
        // already sees the new state.
        owner.currState = ed.toState;
        if (ed.handleType == MOEventHandleType.Trigger)
            Raise(ed.mType, datas);
    }

    void Press(MOEventData ed, bool pressed)
    {
        var picture = pressed ? ed.handleData : owner.fixedData.defShow;
        // The picture serves as the plate's memory. Steps keep reporting the same pressure, but
        // the event goes out only when the picture has to change.
        if (owner.Picture == picture)
            return;

        owner.Picture = picture;
        Raise(ed.mType, pressed);
    }

    // The controls stay taken throughout: a step off a plate in mid-fade would leave its gate the wrong way round.
    async Routine Act(MOEventData ed, Func<Routine> animate, bool passable)
    {
        UICore.Instance.NotAllowControl();
        if (ed.showAction)
            Camera.Come(owner.fixedData.defX, owner.fixedData.defY);
        await WaitCamera();
        await Wait.Seconds(PauseSeconds);

        await animate();
        // Set once the animation is over, so entries for the old state match until then. bTrigger
        // waits until the camera is back, and the tile keeps its former passability that long.
        owner.currState = ed.toState;

        await Wait.Seconds(PauseSeconds);
        if (ed.showAction)
            Camera.Back();
        await WaitCamera();
        owner.bTrigger = passable;
        UICore.Instance.AllowControl();
    }
}
