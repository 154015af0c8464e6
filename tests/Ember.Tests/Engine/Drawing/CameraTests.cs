using System.Numerics;
using Ember.Client.Quest;
using Ember.Engine.Drawing;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.TileMaps;

namespace Ember.Tests.Engine.Drawing;

public sealed class CameraTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Camera camera;

    public CameraTests() => camera = new Node("Camera").Add(new Camera { Background = Color.Clear });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 52, -26)]
    [InlineData(90, 72, -36)]
    public void PointsProjectToUIAndBack(float fieldOfView, float x, float y)
    {
        camera.FieldOfView = fieldOfView;
        camera.Node.Position = new(1, 1, -10);
        Assert.Equal(0, Vector2.Distance(new(x, y), camera.WorldToUI(new(3, 0, 0))), 0.01);

        camera.Node.LocalEuler = new(20, 10, 0);
        var point = new Vector3(3, -2, 1);
        Assert.Equal(0, Vector3.Distance(point, camera.UIToWorld(camera.WorldToUI(point), point.Z)), 0.01);
    }

    // At a zoom of 10 the view is 128 by 72 world units.
    [Theory]
    [InlineData(40, 15, 50, 20, 25, 10)] // smaller than the view: its middle
    [InlineData(10, 290, 400, 300, 64, 264)] // in a corner of a larger area: no further than its edges
    [InlineData(200, 150, 400, 300, 200, 150)] // well inside: where the camera is
    [InlineData(390, 10, 400, 50, 336, 25)] // wide and low: kept on one side, centred on the other
    public void AViewCanBeKeptWithinAnArea(float x, float y, float width, float height, float aimX, float aimY)
    {
        camera.Zoom = 10;
        camera.Node.Position = new(x, y, -10);
        var aim = camera.Within(new(0, 0, width, height), new(x, y));
        Assert.Equal(new Vector2(aimX, aimY), aim);

        camera.Offset = aim - new Vector2(x, y);
        Assert.Equal(aim, camera.Aim);
        Assert.Equal(0, camera.WorldToUI(new(aimX, aimY, 0)).Length(), 0.01);
        Assert.Equal(new Vector3(x, y, -10), camera.Node.Position);
    }

    /// <summary>A corner of the ground's tiles, a whole number of tiles from the origin, falls on a pixel's edge.</summary>
    [Theory]
    [InlineData(1, 0.013f, -7.31f)]
    [InlineData(1.5f, 0.013f, -7.31f)]
    [InlineData(1.5f, 3.337f, 1.02f)]
    [InlineData(1.25f, -12.5f, 0.5f)]
    public void TheViewMovesInWholePixelsOfTheWindow(float pixelsPerUnit, float x, float y)
    {
        Compositor.Current.Compose(pixelsPerUnit);
        camera.Node.Position = new(x, y, -10);
        foreach (var corner in (Vector3[])[new(0, 0, 0), new(5, -3, 0), new(-40, 17, 0)])
        {
            var ui = camera.WorldToUI(corner * TileMap.TileSize);
            var pixel = new Vector2(ui.X - DrawList.Screen.X, DrawList.Screen.MaxY - ui.Y) * pixelsPerUnit;
            Assert.Equal(Vector2.Round(pixel).X, pixel.X, 0.01);
            Assert.Equal(Vector2.Round(pixel).Y, pixel.Y, 0.01);
        }
    }

    [Fact]
    public void ItDrawsItsOwnLayersFromBackToFront()
    {
        var fight = new Node("Fight").Add(new RenderLayer { Name = "Fight" }).Node;
        Square(mark: 1, z: -5);
        Square(mark: 2, z: 5);
        Square(mark: 3, z: 9).SortOrder = 1;
        Square(mark: 4, z: 0).Node.SetParent(fight);
        Square(mark: 5, z: 0).Node.Active = false;
        var offScreen = Square(mark: 6, z: 0);
        offScreen.Node.LocalXY = new(26, 0);
        host.Step(2);

        Assert.Equal([2, 1, 3], Marks());
        Assert.False(offScreen.IsVisible);
        camera.Layers = ["Fight"];
        Assert.Equal([4], Marks());
    }

    [Fact]
    public void AMapDrawsOnlyWhatIsInViewAndSortsPropsWithActors()
    {
        var builder = new TileMapBuilder(256, 256);
        var ground = builder.AddLayer(0);
        for (var cell = 0; cell < 256 * 256; cell++)
            builder.Set(ground, cell % 256, cell / 256, new(["fx/dot"]));
        builder.AddProp(new(["fx/star"]), new(100, 99), layer: 9);
        builder.AddProp(new(["fx/heart"]), new(100, 101), layer: 9);
        builder.AddProp(new(["fx/rock"]), new(140, 100), layer: 9);
        var map = new Node("Map").Add(new TileMap { Data = builder.Build("Test") });
        camera.Node.Position = Square(mark: 7, z: 0).Node.Position = map.PositionOf(100, 100, 9);

        var quads = Compositor.Current.Compose().Quads.ToArray();

        // Twenty columns and a quarter more than eleven rows, centred on a tile; then behind, actor, in front.
        Assert.Equal(21 * 13 + 3, quads.Length);
        Assert.Equal([64, 0, -64], quads[^3..].Select(quad => MathF.Round(quad.Bounds.Center.Y)));
        Assert.True(map.TileAt(map.PositionOf(3, 255, 9), out var tile));
        Assert.Equal((3, 255), ((int)tile.X, (int)tile.Y));
        Assert.False(map.TileAt(map.PositionOf(-1, 0, 9), out _));
    }

    // A rock a tile wide, nearly filling its picture, stands before or behind a figure on tile (5, 5).
    [Theory]
    [InlineData(5, 4.9f, true)] // a row down, over the body: drawn in front
    [InlineData(5, 5.1f, false)] // a row up: drawn behind
    [InlineData(7, 4.9f, false)] // two tiles aside
    [InlineData(5, 4.65f, true)] // low, before the legs only
    [InlineData(5, 4.1f, false)] // lower still: only the soles
    public void OnlyWhatAPropDrawsInFrontOfAFigureHidesIt(float x, float y, bool hides)
    {
        var builder = new TileMapBuilder(16, 16);
        builder.AddProp(new(["fx/rock"]), new(x, y), layer: 0);
        var map = new Node("Map").Add(new TileMap { Data = builder.Build("Test") });

        Assert.Equal(hides, Framing.IsHidden(map, map.PositionOf(5, 5, 0)));
    }

    static QuadRenderer Square(int mark, float z) =>
        new Node("Square") { LocalPosition = new(0, 0, z) }.Add(new QuadRenderer { Color = new(mark, 0, 0) });

    static float[] Marks() => [.. Compositor.Current.Compose().Quads.ToArray().Select(quad => quad.A.Color.R)];
}
