using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Engine.Widgets;
using Ember.Journeys.Harness;
using Ember.Journeys.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>The floor game of Vanehill's tower, played as someone who cannot see under the cells.</summary>
static class FloorGameMoves
{
    public const string Panel = "Panel_CheckPoint3";
    public const string UpKey = "k5034";
    public const string DownKey = "k5033";

    /// <summary>What a turned cell shows, by the picture on it.</summary>
    public const string GoldIcon = "money- (3)";

    /// <summary>The floors of the tower, from the ground up.</summary>
    public static readonly GameAreaType[] Floors =
    [
        GameAreaType.In_WI_GYM_L1_Re,
        GameAreaType.In_WI_T2_H8_L2,
        GameAreaType.In_WI_T2_H8_L3,
    ];

    public static string Cell(int index) => $"{Panel}/NineGrid/{index}";

    /// <summary>The picture that a cell shows, or null while it is face down.</summary>
    public static string? Face(int index) => Sight.Find($"{Cell(index)}/sp_icon")?.Require<Image>().SpriteName;

    extension(Bot bot)
    {
        /// <summary>Taps the box and waits for the grid to take its place.</summary>
        public void OpenBox()
        {
            bot.Tap($"{Panel}/MagicBox");
            bot.WaitFor(Cell(0));
            bot.WaitForServer();
        }

        /// <summary>
        /// Turns cells over in the order given until one is a way off the floor, and takes it: the only answer that its
        /// box allows. Returns the key of the way taken, once the player stands on the next floor.
        /// </summary>
        /// <param name="turned">Hears of each other cell once it is turned.</param>
        public string TakeFirstWay(IEnumerable<int> order, Action<int>? turned = null)
        {
            foreach (var index in order)
            {
                // A cell of nothing stays face down.
                bot.Tap(Cell(index));
                bot.Wait(0.3f);
                if (!bot.CanTap("pnl_confirmation/btnAccept"))
                {
                    turned?.Invoke(index);
                    continue;
                }

                var way = bot.TextOf("pnl_confirmation/labBody") == Localization.Get(UpKey) ? UpKey : DownKey;
                bot.Accept(way);
                bot.WaitFor($"{Panel}/{(way == UpKey ? "TipsUp" : "TipsDown")}");
                bot.WaitUntilGone(Panel, seconds: 10);
                bot.WaitForArrival();
                bot.RegainControl();
                return way;
            }
            throw new JourneyException("no way off the floor");
        }

        /// <summary>
        /// The vanes set the player down facing the floor's wind rose and clear of it. A figure is taller than its tile,
        /// and its head hides the tile ahead: a rose there is hidden, and she seems to stand on a rose that does not open.
        /// </summary>
        public void CheckTheRoseInSight()
        {
            var (player, terrain) = (PlayerControl.Instance, FDTerrainEvent.Instance);
            Check.Equal(RoleDir.up, player.roleDir, "facing the wind rose on arrival");
            var ahead = Enumerable
                .Range(1, 8)
                .First(k => terrain.GetStoryEventId(player.tX, player.tY + k) == StepEvent.CheckPoint);
            Check.That(ahead > 1, "the wind rose stands clear of the player's figure on arrival");
        }

        /// <summary>Onto the wind rose of the floor, or of the Hall below, where the box opens.</summary>
        public void StepOntoBox()
        {
            bot.WalkUntil(
                spot =>
                    spot.Map == MapPlayerDispatch.map_type
                    && FDTerrainEvent.Instance.GetStoryEventId(spot.Tile.X, spot.Tile.Y) == StepEvent.CheckPoint,
                "the box of the floor"
            );
            bot.WaitFor($"{Panel}/MagicBox");
        }
    }
}
