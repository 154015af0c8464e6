/*
 * Plays or jumps to the open and closed pictures of a door, and keeps bOpen in line with the last
 * one asked for. On start the door registers with DoorManager and works out the tile by which it
 * is later found.
 */
using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The picture of a door, which travel opens and closes. It neither blocks nor leads anywhere.</summary>
public sealed class DoorControl : Component
{
    const float Setback = 0.5f;
    const float OpenPause = 0.5f;

    public string openName = "";
    public string closeName = "";
    public int tx;
    public int ty;

    [Bind]
    SpriteAnimator animator = null!;

    public bool bOpen { get; private set; }

    public async Routine Play(bool isOpen, bool isWait)
    {
        // Set before the clip runs, so bOpen already tells the new state during the animation.
        bOpen = isOpen;
        await Wait.For(done => animator.Play(isOpen ? openName : closeName, done));
        if (isWait)
            await Wait.Seconds(OpenPause);
    }

    public void OpenDoor() => Show(openName, isOpen: true);

    public void CloseDoor() => Show(closeName, isOpen: false);

    protected override void Start()
    {
        var map = MapManager.Instance;
        DoorManager.Instance.AddDoorControl(this);
        map.currMap.showMap?.GetTileAtPosition2(Node.Position, out tx, out ty);
        // Snaps the door to its tile and moves it 0.5 along Z.
        Node.Position = map.GetMapNodeWorldPos(tx, ty, TerrainEvents.GroundLayer) + Vector3.UnitZ * Setback;
    }

    void Show(string clip, bool isOpen)
    {
        bOpen = isOpen;
        animator.Stop();
        // The last frame of the clip is its end state, shown without playing it.
        animator.Renderer.SetSprite(animator.Find(clip)!.Frames[^1]);
    }
}
