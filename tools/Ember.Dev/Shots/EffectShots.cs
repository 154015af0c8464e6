/*
 * Shows how effects develop by picturing copies of each at six moments of its duration. Take
 * collects the effects from the requested templates and lays them out in pages of four; Strip
 * makes a row of hidden copies, each with its age in frames. Take then starts the copies at
 * staggered times, so that they reach their different ages together and one picture holds them
 * all.
 */
using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Dev.Shots;

/// <summary>Film strips of the effects in some templates, at the size of the battle stage: a row for each effect.</summary>
public sealed class EffectShots : ShotSet
{
    const int Rows = 4;
    const float Zoom = 80;

    static readonly float[] Moments = [0.08f, 0.2f, 0.35f, 0.5f, 0.65f, 0.8f];
    static readonly Vector2 Cell = DrawList.Screen.Size / new Vector2(Moments.Length, Rows);

    public override string Name => "effect";
    public override bool TakesSubjects => true;

    public override void Take(Shoot shoot)
    {
        // The store stays inactive, so the originals serve only as models for the clones.
        var store = new Node("Store") { Active = false };
        var effects = shoot.Subjects.SelectMany(name => Props.Place(name, store).GetAllInChildren<Effect>()).ToList();
        var camera = Props.Camera(Color.Parse("5f8a78"), Zoom);
        // The camera's layers are listed by name, so those that the templates bring must be added
        // to the default one.
        camera.Layers = [RenderLayer.Default, .. store.GetAllInChildren<RenderLayer>().Select(layer => layer.Name)];
        // Nine effects make pages of 4, 4 and 1, saved as effects-1 to effects-3.
        foreach (var (number, page) in effects.Chunk(Rows).Index())
        {
            var sheet = new Node("Sheet");
            // The oldest copy comes first because it has to start first; the list also makes every
            // clone before any stepping begins.
            var copies = page.SelectMany((effect, row) => Strip(effect, row, sheet))
                .OrderByDescending(copy => copy.Age)
                .ToList();
            var left = copies[0].Age;
            foreach (var (copy, age) in copies)
            {
                // Steps by the difference to the previous age. Ages 48, 30 and 4 give steps of 0,
                // 18 and 26, and the last 4 frames follow the loop.
                shoot.Host.Step(left - age);
                left = age;
                copy.Node.Active = true;
                copy.Play();
            }
            shoot.Host.Step(left);
            shoot.Save($"effects-{number + 1}");
            sheet.DestroyNow();
        }
    }

    /// <summary>Hidden copies, each with the frames that it must have played when the picture is taken.</summary>
    static IEnumerable<(Effect Copy, int Age)> Strip(Effect effect, int row, Node sheet)
    {
        // The middle of the row, counted down from the top of the screen; dividing by Zoom below
        // turns screen units into stage units.
        var y = DrawList.Screen.MaxY - (row + 0.5f) * Cell.Y;
        var caption = new Node("Caption", sheet) { LocalXY = new Vector2(-480, y + Cell.Y / 2 - 14) / Zoom };
        // Cancels the camera's zoom, so the caption keeps the size it has at the default zoom.
        caption.LocalScale = new(Camera.DefaultZoom / Zoom);
        caption.Add(
            new WorldText
            {
                Text = effect.Node.Path["Store/".Length..],
                FontSize = 16,
                SortOrder = int.MaxValue,
            }
        );

        foreach (var (column, moment) in Moments.Index())
        {
            var copy = effect.Node.Clone(sheet);
            copy.Active = false;
            copy.LocalXY = new Vector2(DrawList.Screen.X + (column + 0.5f) * Cell.X, y) / Zoom;
            // The cast rounds down: at 0.08 of a one-second effect, 4.8 becomes 4 frames.
            yield return (copy.Require<Effect>(), (int)(effect.Duration * moment * 60));
        }
    }
}
