using System.Numerics;
using Ember.Client.Map;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;

namespace Ember.Client.QuestScripts;

/// <summary>The shadow of a small winged monster that crosses the coast in its scenes. It is placed and flown by tiles.</summary>
sealed class FlyingShadow
{
    const string Template = "mon_shadow_2037";
    const int Layer = 12;

    readonly Node node;

    FlyingShadow(Node node)
    {
        this.node = node;
        node.SetParent(MapManager.Instance.GetContainer());
    }

    public static async Routine<FlyingShadow> Load() =>
        new(await Wait.For<Node>(done => LoadResourceManager.Instance.LoadObject(Template, done, keep_name: false)));

    public bool Visible
    {
        set => node.Active = value;
    }

    public void PlaceAt(int x, int y) => node.Position = TileAt(x, y);

    /// <summary>Mirrored, and scaled up or down.</summary>
    public void Pose(Vector3 scale, bool mirrored)
    {
        node.LocalEuler = mirrored ? new(0, 180, 0) : Vector3.Zero;
        node.LocalScale = scale;
    }

    /// <summary>Tilts it about the axis towards the viewer.</summary>
    public void Turn(float degrees) => node.LocalEuler = node.LocalEuler with { Z = degrees };

    public async Routine FlyTo(int x, int y, float seconds) => await node.MoveTo(TileAt(x, y), seconds);

    public async Routine ScaleTo(Vector3 scale, float seconds) => await node.ScaleTo(scale, seconds);

    public void Destroy()
    {
        node.Active = false;
        node.Destroy();
    }

    static Vector3 TileAt(int x, int y) => MapManager.Instance.GetMapNodeWorldPos(x, y, Layer);
}
