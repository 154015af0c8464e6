using System.Numerics;
using Ember.Client.Data;
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The map's camera. It rides on the player, and leaves them for pans, stairs and the spinning exit.</summary>
public sealed class RoleCameraControl : MapSingleton<RoleCameraControl>
{
    public const float DefautlPixelsPerMeter = Camera.DefaultZoom;

    /// <summary>The rows that a spinning exit lifts the player.</summary>
    public const int LiftRows = 7;

    public const float PanSeconds = 0.8f;
    const float SettleSeconds = 0.4f;
    const float SpinSeconds = 0.05f;
    static readonly Vector2 HalfTile = new(Engine.TileMaps.TileMap.TileSize / 2);

    /// <summary>
    /// How far past an area's edge the view may look, in tiles, so that a walker on the edge stays clear of the buttons
    /// along the screen's sides. The painted surround of every area reaches much further.
    /// </summary>
    const int EdgeTiles = 2;
    static readonly RoleDir[] SpinFacings = [RoleDir.left, RoleDir.down, RoleDir.right, RoleDir.up, RoleDir.up];

    [Bind]
    public Camera mCamera = null!;

    Tween? trailing;

    /// <summary>The area's ground in the world, beyond which the view does not look.</summary>
    Rect? area;

    /// <summary>What the view keeps within: the area and a little of its surround, where the area is wider than the view.</summary>
    Rect? held;

    /// <summary>The area's ground in world units, walls included; null off a map.</summary>
    public Rect? Area => area;

    /// <summary>Set while a scene has pointed the camera at something beyond the area's edges, where the view follows it.</summary>
    bool roaming;

    /// <summary>The pan under way: from where to where its node goes, and how far off it the view looks at either end.</summary>
    (Vector2 From, Vector2 To, Vector2 FromShift, Vector2 ToShift) pan;

    /// <summary>
    /// The part of the screen, in UI units, that is left in sight: what the camera follows shows at its centre, and it is
    /// this part that stays within the area. The whole screen, unless a panel covers some of it for a while.
    /// </summary>
    public Rect Sight { get; private set; } = DrawList.Screen;

    /// <summary>While a pan runs, further pans are ignored.</summary>
    public bool isMoveing { get; private set; }

    static PlayerControl Player => PlayerControl.Instance;

    public void ShowMap(bool bShow) => Node.Active = bShow;

    public void RestoreParent() => Node.SetParent(Player.Node, keepWorldPosition: true);

    public void Detach() => Node.SetParent(null, keepWorldPosition: true);

    public void SetPixelsPerMeter(float value)
    {
        mCamera.KillTweens();
        mCamera.Zoom = value;
    }

    public void ResetCamera()
    {
        SetPixelsPerMeter(DefautlPixelsPerMeter);
        CentreOn(Player.tX, Player.tY);
    }

    /// <summary>Puts the camera over a tile at once, with the whole screen in sight.</summary>
    public void CentreOn(int x, int y)
    {
        trailing?.Kill();
        roaming = false;
        this.KillTweens();
        Sight = DrawList.Screen;
        Node.Position = Tile(x, y);
    }

    /// <summary>Eases the view so that what it follows shows in the middle of this part of the screen.</summary>
    public Tween KeepInSight(Rect part, float seconds)
    {
        this.KillTweens();
        return Tween.To(this, () => Sight, value => Sight = value, part, seconds, Lerp);
    }

    /// <summary>Where the view's centre comes to be when the camera stands at a point, with a part of the screen in sight.</summary>
    public Vector2 AimAt(Vector2 point, Rect sight)
    {
        var kept = held is { } ground && !roaming ? mCamera.Within(ground, point, sight.Size) : point;
        return kept - sight.Center / mCamera.Zoom;
    }

    /// <summary>Where the view's centre is now.</summary>
    public Vector2 Aim => mCamera.Aim;

    /// <summary>Where the camera stands; the view looks there unless the area's edges hold it back.</summary>
    public Vector2 Standing => Flat(Node.Position);

    /// <summary>Glides the camera to a point of the world, as it glides to a tile.</summary>
    public void LookAt(Vector2 point, float seconds, Action? fl = null)
    {
        var target = new Vector3(point, Node.Position.Z);
        Pan(target, () => Node.MoveTo(target, seconds), fl);
    }

    public void ChangePixPerMeter(float toVal, float durtion, Action? fl = null)
    {
        if (mCamera.Zoom != toVal)
            ZoomTo(toVal, durtion).OnComplete(fl);
    }

    public void Come(int x, int y, Action? fl = null) => ComeCus(x, y, PanSeconds, fl);

    public void ComeCus(int x, int y, float durtion, Action? fl = null) =>
        Pan(Tile(x, y), () => Node.MoveTo(Tile(x, y), durtion), fl);

    public void Back(Action? fl = null) =>
        Pan(Player.Node.Position, () => Node.MoveLocalTo(Vector3.Zero, PanSeconds), fl);

    public void Shake(Action? fl = null) => Node.Shake(1.4f, new(2, 3, 1)).OnComplete(fl);

    /// <summary>On a stair step, which has just begun, the view trails the player and swells or shrinks a little.</summary>
    public void StairHanler()
    {
        var seconds = Player.GetFinalStepTime() * 1.4f;
        trailing?.Kill();
        Detach();
        trailing = Node.MoveTo(Tile(Player.tX, Player.tY), seconds).Eased(Ease.Linear).OnComplete(CatchUp);
        SetPixelsPerMeter(Player.stairState == StairState.Up ? 26.7f : 25.2f);
        ZoomTo(DefautlPixelsPerMeter, SettleSeconds).Delayed(seconds);
    }

    /// <summary>Looks up the front of a tall building.</summary>
    public Routine CameraToBuliding(int rows) => LookUp(rows, seconds: 1.5f, zoom: 24, zoomSeconds: 1);

    /// <summary>Closes in on what stands just above the player.</summary>
    public Routine CameraToStep1() => LookUp(rows: 4, seconds: 1.2f, zoom: 30, zoomSeconds: 1.2f);

    /// <summary>The camera stays while the player spins up and away.</summary>
    public void UPPlayer(Action action)
    {
        trailing?.Kill();
        Detach();
        Player.isSpin = true;
        Player.Node.MoveTo(Tile(Player.tX, Player.tY + LiftRows), 2).OnComplete(action);
        Run(Spin());
    }

    public async Routine DownPlayer(int toX, int toY)
    {
        await Player.Node.MoveTo(MapManager.Instance.GetMapNodeWorldPos(toX, toY, Player.inLayer), 1.2f);
        Player.isSpin = false;
        Player.SetRolePoint(toX, toY);
        RestoreParent();
    }

    // A room smaller than the screen sits in its middle, and a larger area shows nothing beyond its own edges.
    protected override void LateUpdate()
    {
        var map = MapManager.Instance;
        area =
            map
            && map.currMap.showMap is not null
            && FDAreaBounds.Instance.GetBounds(MapPlayerDispatch.area_type) is { } tiles
                ? Rect.Between(
                    Flat(map.GetMapNodeWorldPos(tiles.minX, tiles.minY, StepRules.DeckLayer)) - HalfTile,
                    Flat(map.GetMapNodeWorldPos(tiles.maxX, tiles.maxY, StepRules.DeckLayer)) + HalfTile
                )
                : null;
        held = area is { } ground && map ? Held(ground, map.GetMapNodeWorldPos(0, 0, StepRules.DeckLayer)) : null;

        var at = Flat(Node.Position);
        mCamera.Offset = isMoveing ? Vector2.Lerp(pan.FromShift, pan.ToShift, Progress(at)) : Shift(at);
    }

    /// <summary>
    /// The area grown by <see cref="EdgeTiles"/> along each side that is wider than the screen, but not beyond the map's
    /// first tiles, where its painting ends. A narrower side keeps the area's own edges, so a small room stays centred.
    /// </summary>
    Rect Held(Rect ground, Vector3 firstTile)
    {
        var seen = Sight.Size / mCamera.Zoom;
        var edge = new Vector2(EdgeTiles * Engine.TileMaps.TileMap.TileSize);
        var start = Flat(firstTile) - HalfTile;
        var grow = new Vector2(ground.Width > seen.X ? edge.X : 0, ground.Height > seen.Y ? edge.Y : 0);
        var min = Vector2.Max(ground.Min - grow, Vector2.Min(start, ground.Min));
        return Rect.Between(min, ground.Max + grow);
    }

    /// <summary>How far off a point the view looks so as to show it in the part in sight, which stays within the area.</summary>
    Vector2 Shift(Vector2 point) => AimAt(point, Sight) - point;

    static Rect Lerp(Rect from, Rect to, float t) =>
        Rect.Between(Vector2.Lerp(from.Min, to.Min, t), Vector2.Lerp(from.Max, to.Max, t));

    float Progress(Vector2 at)
    {
        var way = pan.To - pan.From;
        return way.LengthSquared() < 1e-6f
            ? 1
            : Math.Clamp(Vector2.Dot(at - pan.From, way) / way.LengthSquared(), 0, 1);
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    static Vector3 Tile(int x, int y) => MapManager.Instance.GetMapNodeWorldPos(x, y, StepRules.DeckLayer);

    static async Routine Spin()
    {
        for (var turn = 0; Player.isSpin; turn++)
        {
            Player.SetDirection(SpinFacings[turn % SpinFacings.Length]);
            await Wait.Seconds(SpinSeconds);
        }
    }

    async Routine LookUp(int rows, float seconds, float zoom, float zoomSeconds)
    {
        trailing?.Kill();
        _ = ZoomTo(zoom, zoomSeconds);
        await Node.MoveTo(Tile(Player.tX, Player.tY + rows), seconds);
    }

    public Tween ZoomTo(float zoom, float seconds)
    {
        mCamera.KillTweens();
        return Tween.To(mCamera, () => mCamera.Zoom, value => mCamera.Zoom = value, zoom, seconds, float.Lerp);
    }

    // The player may have walked on meanwhile, and the view must not stay off centre.
    void CatchUp()
    {
        RestoreParent();
        trailing = Node.MoveLocalTo(Vector2.Zero, SettleSeconds);
    }

    // Within the area the view eases from the edges' hold at one end to that at the other; a pan to a point beyond them
    // shows that point itself.
    void Pan(Vector3 target, Func<Tween> move, Action? done)
    {
        if (isMoveing)
            return;

        isMoveing = true;
        trailing?.Kill();
        RestoreParent();
        var to = Flat(target);
        roaming = area is { } ground && !ground.Contains(to);
        pan = (Flat(Node.Position), to, mCamera.Offset, Shift(to));
        move().OnComplete(() => isMoveing = false).OnComplete(done);
        Run(CarryViewWindow());
    }

    async Routine CarryViewWindow()
    {
        for (var seen = (0, 0); isMoveing; await Wait.Frame)
        {
            var map = MapManager.Instance;
            if (
                map.currMap.showMap is not { } tiles
                || !tiles.GetTileAtPosition2(Node.Position, out var x, out var y)
                || (x, y) == seen
            )
                continue;

            seen = (x, y);
            map.CheckMapAnimShow(x, y);
        }
    }
}
