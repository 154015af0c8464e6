using System.Numerics;
using Ember.Client.Data;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The loaded map and what lies on it: its animations and its interactive objects.</summary>
public sealed class MapManager : MapSingleton<MapManager>
{
    /// <summary>The view window in tiles. Only within it do animations play and encounter spots stand.</summary>
    public const int SreenWith = 22;
    public const int ScreenHeght = 14;

    [Bind]
    public StepEffects effects = null!;

    /// <summary>Starts the story of a quest step, and says whether there is one.</summary>
    public static Func<string, bool>? taskEventDataCB { get; set; }

    /// <summary>What the map asks of the story; the story fills it in when it starts.</summary>
    public static IStoryDesk Story { get; set; } = null!;

    [Bind]
    Node moContainer = null!;

    readonly Dictionary<(int X, int Y), List<MapAnimCS>> DicMapAnim = [];
    readonly List<MapAnimCS> mapAnims = [];

    public MapCtrlNode currMap { get; } = new();

    /// <summary>The objects of the present area, by their records.</summary>
    public OrderedDictionary<MutableObjBase, MutableObjControl> rcCurrMutObjs { get; } = [];

    /// <summary>Every live object, in the order in which they started.</summary>
    public List<MutableObjControl> mutObjList { get; } = [];

    public Node GetContainer() => moContainer;

    public Vector3 GetMapNodeWorldPos(int x, int y, int layer) =>
        currMap.showMap?.GetTilePosition(x, y, layer) ?? Vector3.Zero;

    public void AddAnimMap(MapAnimCS anim, int x, int y)
    {
        anim.Node.Active = false;
        DicMapAnim.TryAdd((x, y), []);
        DicMapAnim[(x, y)].Add(anim);
    }

    public void RemoveAnimMap(int x, int y) => DicMapAnim.Remove((x, y));

    /// <summary>Moves the view window to a tile.</summary>
    public void CheckMapAnimShow(int tX, int tY)
    {
        var wild = WildMonsterDispatch.Instance;
        wild.ResetWildMonsterPos();
        foreach (var anim in mapAnims)
            Show(anim, false);
        mapAnims.Clear();

        for (var x = Math.Max(tX - SreenWith / 2, 0); x < tX + SreenWith / 2; x++)
        for (var y = Math.Max(tY - ScreenHeght / 2, 0); y < tY + ScreenHeght / 2; y++)
        {
            if (DicMapAnim.TryGetValue((x, y), out var anims))
                mapAnims.AddRange(anims);
            wild.UpdateWildMonsterPos(x, y);
        }

        foreach (var anim in mapAnims)
            Show(anim, true);
    }

    /// <summary>Whether the story event of a tile has started a story.</summary>
    public bool CheckQuestEvent(int eventID) =>
        eventID is >= StepEvent.FirstStory and <= StepEvent.LastStory
        && FDQuestEventIds.getSubQuestId(eventID) is { Length: > 0 } step
        && taskEventDataCB?.Invoke(step) == true;

    /// <summary>The same for the tile on which the player stands.</summary>
    public bool CheckStoryUnderPlayer() =>
        PlayerControl.Instance is { } player
        && CheckQuestEvent(FDTerrainEvent.Instance.GetStoryEventId(player.tX, player.tY));

    public bool NPCCheckTerrainEvent(int tX, int tY, int eventId) =>
        FDTerrainEvent.Instance.NPCGetEventId(tX, tY, TerrainEvents.GroundLayer) == eventId;

    public void AddMutObj(MutableObjControl control)
    {
        if (!mutObjList.Contains(control))
            mutObjList.Add(control);
    }

    public void RemoveMutObj(MutableObjControl control) => mutObjList.Remove(control);

    public void AddMutObj2(MutableObjBase record, MutableObjControl control) => rcCurrMutObjs[record] = control;

    public void LoadAreaMutObj(Action? done) => Run(AreaObjects.Load(this)).Then(done);

    public void DestroyMutObj(MutableObjBase record)
    {
        if (rcCurrMutObjs.Remove(record, out var control))
            control.Node.Destroy();
    }

    public void DestroyAreaMutObj()
    {
        StopRoutines();
        foreach (var control in rcCurrMutObjs.Values)
            control.Node.Destroy();
        rcCurrMutObjs.Clear();
        Memory.UnloadUnusedAssets();
    }

    /// <summary>Shows the quest objects that were waiting for this step.</summary>
    public void ActiveQuestObj(string quest_id)
    {
        foreach (var (record, control) in rcCurrMutObjs)
            if (record.mType is MutObjType.Task or MutObjType.BQuest && record.preLTaskId == quest_id)
                control.Node.Active = true;
    }

    /// <summary>Walks the player back from where they may not go yet.</summary>
    public async Routine ControlLevel(int step)
    {
        var player = PlayerControl.Instance;
        UICore.Instance.NotAllowControl();
        await player.Walk(new MoveCtrlData(player.roleDir.Opposite(), step, 0.1f));
        UIConfirmationBox.Tell("k112000", UICore.Instance.AllowControl);
    }

    static void Show(MapAnimCS anim, bool isShown)
    {
        if (!anim)
            return;

        anim.Node.Active = isShown;
        if (isShown)
            anim.Play();
        else
            anim.Stop();
    }
}
