/*
 * Feeds random pointer, key, wheel and text input to the client, drawn from the Random it is
 * given. A caller runs Act over and over; each call picks one deed by weighted chance, plays it
 * out by stepping the bot, then idles for up to seven frames. Stepping goes through Wait, except
 * on walks, and stops once the bot has quit. Tap counts steer half of the control taps towards
 * neglected controls, and a short trail of recent deeds is kept for failure reports.
 */
using System.Numerics;
using Ember.Client.Map;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Journeys.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Faults;

/// <summary>Taps, holds, drags, types and presses keys at random, and waits for nothing.</summary>
sealed class Monkey(Bot bot, Random random)
{
    /// <summary>
    /// Counted in steps; a longer plan is cut off here, and the walk still ends with its two key
    /// presses.
    /// </summary>
    const int LongestRoam = 25;

    /// <summary>
    /// Awkward input: 99999999999 does not fit an int, and {0} is a format placeholder.
    /// </summary>
    static readonly string[] Words = ["", "0", "-1", "99999999999", "a@b.cd", "{0}[ff0000]", "小明", "#1#"];

    /// <summary>
    /// Oldest first, at most 16 entries.
    /// </summary>
    readonly Queue<string> deeds = [];

    /// <summary>The last things that it did.</summary>
    public string Trail => string.Join(", ", deeds);

    /// <summary>How often it has tapped each control.</summary>
    public Dictionary<string, int> Tapped { get; } = [];

    static InputFeed Feed => Input.Feed;

    public void Act()
    {
        // A monkey that agreed to quit would hardly ever get anywhere.
        if (bot.SeesText(LocalizationEx.Get("k2075")))
        {
            Press(Key.Back, 1);
            return;
        }
        // The cases are tried in order, so with no control in sight the rolls 0 to 9 fall through
        // to the key presses below. A 19 while the bot cannot walk does nothing but wait.
        switch (random.Next(20))
        {
            case < 10 when Sight.Controls().ToList() is { Count: > 0 } controls:
                var control = random.OneIn(2) ? random.Pick(controls).Node : LeastTapped(controls);
                Tapped[control.Path] = Tapped.GetValueOrDefault(control.Path) + 1;
                Touch(control.Path, Canvas.Current.TapPoint(control)!.Value, Vector2.Zero, random.OneIn(20) ? 40 : 1);
                break;
            case < 14:
                // Needs Key.Up and the three values after it to stay together in the enum.
                Press(Key.Up + random.Next(4), random.Next(1, 50));
                break;
            case < 16:
                Press(random.OneIn(4) ? Key.Back : Key.Ok, 1);
                break;
            case 16:
                Touch("anywhere", AnyPoint(), Vector2.Zero, 1);
                break;
            case 17:
                // The second point is an offset, not an end, halved to reach at most 320 across
                // and 180 up or down.
                Touch("a drag", AnyPoint(), AnyPoint() / 2, 5);
                break;
            case 18:
                Feed.Wheel(random.Next(-5, 6));
                Feed.Type(random.Pick(Words));
                break;
            case 19 when bot.CanWalk:
                Roam();
                break;
        }
        Wait(random.OneIn(3) ? 0 : random.Next(8));
    }

    /// <summary>
    /// The random fraction stays below 1, so it only breaks ties: a control tapped twice scores
    /// under 3 and still comes before one tapped three times. The list must not be empty.
    /// </summary>
    Node LeastTapped(List<Hitbox> controls) =>
        controls.Select(box => box.Node).MinBy(node => Tapped.GetValueOrDefault(node.Path) + random.NextDouble())!;

    // Chance alone would seldom take it to a person, a wild monster or another area.
    void Roam()
    {
        var (start, people) = (Spot.OfPlayer, Sight.Live<NPCBase>().ToList());
        var person = people is [] || random.OneIn(2) ? null : random.Pick(people);
        // Beside a person, the goal is a tile in their column with a Y one or two lower, where the
        // closing Up and Ok can reach them. Otherwise one walk in four seeks another area, and the
        // rest seek wild ground, each such tile accepted one time in twenty.
        Func<Spot, bool> isGoal =
            person != null
                ? spot => spot.Area == start.Area && spot.Tile.X == person.tX && person.tY - spot.Tile.Y is 1 or 2
            : random.OneIn(4) ? spot => spot.Area != start.Area
            : spot => Pathfinder.WildGround(spot) != TerrainType.None && random.OneIn(20);
        Note($"a walk to {person?.Node.Name ?? "somewhere"}");
        foreach (var (dir, _) in (Pathfinder.Plan(start, isGoal) ?? []).Take(LongestRoam))
            if (!bot.CanWalk || !bot.TakeStep(dir))
                return;
        Press(Key.Up, 1);
        Press(Key.Ok, 1);
    }

    /// <summary>
    /// Upper bounds are exclusive, so X ends at 639 and Y at 359.
    /// </summary>
    Vector2 AnyPoint() => new(random.Next(-640, 640), random.Next(-360, 360));

    void Touch(string what, Vector2 point, Vector2 drag, int frames)
    {
        Note(what);
        Feed.PointerDown(point);
        for (var frame = 1; frame <= frames; frame++)
        {
            // Stepping first lets the press be seen before the pointer moves. A drag of 100 over 5
            // frames moves by 20 a frame.
            Wait(1);
            Feed.PointerMove(point + drag * frame / frames);
        }
        Feed.PointerUp(point + drag);
        Wait(1);
    }

    void Press(Key key, int frames)
    {
        Note($"{key}");
        Feed.SetKey(key, true);
        Wait(frames);
        Feed.SetKey(key, false);
        // A frame with the key up keeps the next press of it separate.
        Wait(1);
    }

    void Wait(int frames)
    {
        for (; frames > 0 && !bot.HasQuit; frames--)
            bot.Step();
    }

    void Note(string deed)
    {
        // Keeps the last three parts of a path: a/b/c/d at frame 90 becomes "b/c/d at 90".
        deeds.Enqueue($"{deed.Split('/').TakeLast(3).Aggregate((path, name) => $"{path}/{name}")} at {Time.Frame}");
        if (deeds.Count > 16)
            deeds.Dequeue();
    }
}
