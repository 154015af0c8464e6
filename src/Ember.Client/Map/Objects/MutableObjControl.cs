/*
 * Keeps one map object in step with its table data: where it stands, how it looks, whether it
 * blocks, and how it answers events. Start hands the object to the MapManager; Init must run
 * before events or pictures work, since it creates the ObjectActions, the listeners and the sprite
 * reference. An event reaches RunEntries or HandleEvent, which pick entries by kind and currState
 * and pass them to ObjectActions.Perform. That class in turn changes currState, bTrigger and
 * Picture here, and runs the move and fade routines.
 */
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>An interactive object on the map: its tile, picture and state, and which of its entries an event selects.</summary>
public sealed class MutableObjControl : Component
{
    const float AnimationSeconds = 0.3f;
    const string RaisedPicture = "box1";

    public int tX;
    public int tY;
    public int inLayer = TerrainEvents.GroundLayer;
    public int currState;
    public MutableObjBase fixedData = null!;

    /// <summary>It can be stood on.</summary>
    public bool bTrigger;

    SpriteRenderer mSprite = null!;
    ObjectActions? actions;

    /// <summary>It has been opened or broken and is about to go, so it cannot be used again.</summary>
    public bool IsSpent { get; set; }

    public string Picture
    {
        // Only the last part of the sprite's name is given, so a sprite called "a/b/box1" reads as
        // "box1" and can be compared with the short names in the table.
        get => mSprite.Sprite?.Name.Split('/')[^1] ?? "";
        set
        {
            mSprite.SetSprite(value);
            if (value == RaisedPicture)
                mSprite.SortOrder = 1;
        }
    }

    /// <summary>
    /// Built anew from the table on each enumeration. OnDestroy can still remove the listeners
    /// because delegates of the same method and object are equal, provided the entries have not
    /// changed since Init.
    /// </summary>
    IEnumerable<(string Key, EventHandler<InfoEventArgs> Handler)> Subscriptions =>
        from entry in fixedData.eventDatas
        where entry.handleType is MOEventHandleType.Responser or MOEventHandleType.CheckState
        select entry.handleType == MOEventHandleType.Responser
            ? (entry.mType, HandleEvent)
            : (MOEvent.EVERY_STEP, (EventHandler<InfoEventArgs>)HandleEveryStep);

    public void Init()
    {
        if (actions != null)
            return;

        // A non-null value also records that Init has run: a second Init stops at it, and
        // OnDestroy removes no listeners without it.
        actions = new(this);
        foreach (var (key, handler) in Subscriptions)
            EventManager.AddEventListener(key, handler);

        (currState, bTrigger) = (fixedData.mState, fixedData.bTrigger);
        Dress();
        SetPos(fixedData.defX, fixedData.defY);
        // A block whose first tile is taken by the player starts one tile to the right: defX 5
        // becomes 6. The check reads bTrigger and the tile, so both must be set before it.
        if (
            fixedData.mType == MutObjType.Push
            && PlayerControl.Instance is { } player
            && CheckCollision(player.tX, player.tY)
        )
            SetPos(tX + 1, tY);
        if (fixedData.mType is MutObjType.Task or MutObjType.BQuest)
            Node.Active = fixedData.isShowTaskObj();
    }

    public void SetPos(int x, int y)
    {
        (tX, tY) = (x, y);
        Node.Position = MapManager.Instance.GetMapNodeWorldPos(x, y, TerrainEvents.GroundLayer);
    }

    /// <summary>
    /// IsSpent is not asked here, so a chest or tree that is being opened or cut still blocks its
    /// tile until it is removed.
    /// </summary>
    public bool CheckCollision(int x, int y) => Node.Active && !bTrigger && (tX, tY) == (x, y);

    public bool CheckTrigger(int x, int y) => bTrigger && (tX, tY) == (x, y);

    public bool CheckAsk(int x, int y) => Node.Active && !IsSpent && (tX, tY) == (x, y);

    public void TriggerEvent() => RunEntries(MOEventHandleType.Trigger);

    public void AskEvent() => RunEntries(MOEventHandleType.Ask);

    public void CheckStateEvent(bool pass) => RunEntries(MOEventHandleType.CheckState, pass);

    public MOEventData? GetResponserData(string? type) =>
        fixedData.eventDatas.Find(entry =>
            entry.handleType == MOEventHandleType.Responser && entry.mType == type && entry.handleState == currState
        );

    public bool IsDisappear() =>
        fixedData.eventDatas.Exists(entry =>
            entry
                is {
                    handleType: MOEventHandleType.Responser,
                    actionType: MoHandleType.Disappear or MoHandleType.PlayEffect
                }
        );

    public void HandleAction(MOEventData? ed, params object?[] datas)
    {
        if (ed != null)
            actions?.Perform(ed, datas.FirstOrDefault());
    }

    /// <summary>Takes the new tile at once, and slides there.</summary>
    public async Routine Move(int dX, int dY)
    {
        (tX, tY) = (tX + dX, tY + dY);
        await Node.MoveTo(MapManager.Instance.GetMapNodeWorldPos(tX, tY, inLayer), AnimationSeconds).Eased(Ease.Linear);
        // Raised after the slide, so that plates which the object has left or reached check
        // themselves again.
        EventManager.TriggerEvent(MOEvent.EVERY_STEP, null, tX, tY);
    }

    public Routine Disappear() => FadeTo(0);

    public Routine Appear() => FadeTo(1);

    public Routine PlayAnim() =>
        mSprite.Node.Get<SpriteAnimator>() is { } animator
            ? Wait.For(done => animator.Play(animator.Clips[0].Name, done))
            : Routine.Done;

    protected override void Start() => MapManager.Instance.AddMutObj(this);

    protected override void OnDestroy()
    {
        if (actions != null)
            foreach (var (key, handler) in Subscriptions)
                EventManager.RemoveEventListener(key, handler);
        if (MapManager.Instance)
            MapManager.Instance.RemoveMutObj(this);
    }

    void Dress()
    {
        var figure = Node.Find("Sprite")!;
        mSprite = figure.Require<SpriteRenderer>();
        // Only the child is switched off. The node stays active, so CheckAsk and CheckCollision
        // can still find the object.
        if (fixedData is { mType: MutObjType.EventNode, defShow: "" })
            figure.Active = false;
        else if (fixedData.GetShowImgName() is var name and not ("" or "null"))
            Picture = name;

        figure.LocalPosition = figure.LocalPosition with { Z = fixedData.depthOffset };
        (mSprite.FlipX, mSprite.FlipY) = (fixedData.flipX, fixedData.flipY);
        if (fixedData.Hide)
            mSprite.Color = Color.Clear;
        if (fixedData is { Hide: true, mType: MutObjType.Collect })
            figure.Find("sd")?.Active = false;
    }

    // Every entry is matched against the state in which the event found the object.
    void RunEntries(MOEventHandleType kind, params object?[] datas)
    {
        // FindAll completes the list before the first entry runs. With entries from 0 to 1 and
        // from 1 to 0, an object in state 0 performs just the first, even though that sets the
        // state to 1.
        foreach (
            var entry in fixedData.eventDatas.FindAll(entry =>
                entry.handleType == kind && entry.handleState == currState
            )
        )
            HandleAction(entry, datas);
    }

    void HandleEvent(object? sender, InfoEventArgs info) =>
        HandleAction(GetResponserData(sender as string), info.datas);

    /// <summary>
    /// The event's tile settles it when the mover ended here. Otherwise the plate may still be held
    /// by someone who did not move, so CheckPressure looks at the player and the other objects.
    /// </summary>
    void HandleEveryStep(object? sender, InfoEventArgs info) =>
        CheckStateEvent(info.datas is [int x, int y] && (x, y) == (tX, tY) || MapManager.Instance.CheckPressure(this));

    async Routine FadeTo(float alpha) =>
        await Tween.Value(
            this,
            mSprite.Color.A,
            alpha,
            AnimationSeconds,
            value => mSprite.Color = mSprite.Color with { A = value }
        );
}
