using Ember.Client.Map;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Gets about by holding direction keys.</summary>
public static class WalkingMoves
{
    public const string OkButton = "Panel_Control/btnOK";

    /// <summary>Longer than a turn and the start of a step take.</summary>
    const float PressSeconds = 0.4f;
    const int MostPlans = 200;

    static readonly Interruption[] Interruptions =
    [
        .. Discover.Subclasses<Interruption>().Select(type => (Interruption)Activator.CreateInstance(type)!),
    ];

    static PlayerControl Player => PlayerControl.Instance;

    public static Key KeyOf(RoleDir dir) => Key.Up + (dir - RoleDir.up);

    extension(Bot bot)
    {
        /// <summary>The player stands still, and the controls are there to be used.</summary>
        public bool CanWalk =>
            Player is { IsBusy: false, storying_move: false }
            && Panel_Control.Instance.isActive()
            && bot.CanTap(OkButton);

        /// <summary>Plays through any <see cref="Interruption"/> until the controls are back.</summary>
        public void RegainControl()
        {
            for (var limit = Time.Now + Bot.Patience; !bot.CanWalk; bot.Step())
            {
                if (!Player.bMove && Interruptions.Any(each => each.Handle(bot)))
                    limit = Time.Now + Bot.Patience;
                Check.That(Time.Now < limit, $"the controls come back at {Spot.OfPlayer}");
            }
        }

        /// <summary>To a tile of the present area, or of another. What that tile sets off is left to the caller.</summary>
        public void WalkTo(int x, int y, GameAreaType? area = null)
        {
            area ??= MapPlayerDispatch.area_type;
            bot.WalkUntil(spot => spot.Area == area && spot.Tile == (x, y), $"({x}, {y}) in {area}");
        }

        /// <summary>Into an area, and on until it shows. What the arrival sets off is left to the caller.</summary>
        public void GoTo(GameAreaType area) => bot.WalkUntil(spot => spot.Area == area, area.ToString());

        /// <summary>Next to a tile of the present area, and facing it.</summary>
        public void WalkUpTo(int x, int y)
        {
            var area = MapPlayerDispatch.area_type;
            bot.WalkUntil(
                spot => spot.Area == area && Math.Abs(spot.Tile.X - x) + Math.Abs(spot.Tile.Y - y) == 1,
                $"beside ({x}, {y})"
            );
            bot.Face(RoleDirs.Along(x - Player.tX, y - Player.tY));
        }

        public void Face(RoleDir dir)
        {
            bot.RegainControl();
            if (Player.roleDir != dir)
                bot.Press(KeyOf(dir));
        }

        /// <summary>Holds a direction for one step or one link. False when the player has stayed on the spot.</summary>
        public bool TakeStep(RoleDir dir)
        {
            bot.RegainControl();
            var (start, limit) = (Spot.OfPlayer, Time.Now + PressSeconds);
            bot.Hold(
                KeyOf(dir),
                () => bot.WaitUntil(() => Player.IsBusy || !Panel_Control.Instance.isActive() || Time.Now > limit)
            );
            bot.WaitUntil(() => !Player.bMove && !Player.bPushing, what: "the step to end");
            if (MapPlayerDispatch.isSendTransferAreaRequest || Player.isSpin)
                bot.WaitForArrival();
            return Spot.OfPlayer != start;
        }

        /// <summary>Until a travel that has begun has uncovered the screen again.</summary>
        public void WaitForArrival() =>
            bot.WaitUntil(
                () => !MapPlayerDispatch.isSendTransferAreaRequest && !Player.isSpin && !bot.Sees("loadMask"),
                seconds: 120,
                what: "the arrival"
            );

        public void WalkUntil(Func<Spot, bool> isGoal, string goal)
        {
            for (var plans = 0; !isGoal(Spot.OfPlayer); plans++)
            {
                Check.That(plans < MostPlans, $"a way from {Spot.OfPlayer} to {goal}");
                bot.RegainControl();
                if (Pathfinder.Plan(Spot.OfPlayer, isGoal) is { } steps)
                    bot.Follow(steps);
                else
                    bot.Wait(0.2f);
            }
        }

        // A plan is good until the area changes, someone is in the way, or something else has moved the player.
        void Follow(List<(RoleDir Dir, Spot To)> steps)
        {
            var area = MapPlayerDispatch.area_type;
            foreach (var (dir, to) in steps)
            {
                bot.RegainControl();
                if (
                    MapPlayerDispatch.area_type != area
                    || Pathfinder.Beyond(Spot.OfPlayer, dir) != to
                    || !bot.TakeStep(dir)
                )
                    return;
            }
        }
    }
}
