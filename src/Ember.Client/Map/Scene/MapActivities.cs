using Ember.Engine;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>
/// What the activities, which lie above the map, do on it. Each manager fills in its own hooks when it wakes; until
/// then no water can be fished, no fruit tree shows and the time gate stays shut.
/// </summary>
public static class MapActivities
{
    /// <summary>The player stands where a rod can be cast.</summary>
    public static Func<PlayerControl, bool> AllowsFishing { get; set; } = _ => false;

    /// <summary>Shows the fruit trees of the area that the player has entered, or takes them away.</summary>
    public static Action ShowFruitTrees { get; set; } = () => { };

    /// <summary>Stands the mythical monsters of the area that the player has entered, or takes them away.</summary>
    public static Action ShowMyths { get; set; } = () => { };

    /// <summary>OK was pressed at a tile of a plot of the fruit garden.</summary>
    public static Func<int, int, int> FruitLand { get; set; } = (_, _) => 0;

    /// <summary>Whether the time gate takes over a step from its tile, to lead the player in or out.</summary>
    public static Func<int, int, RoleDir, bool> TimeGateDoor { get; set; } = (_, _, _) => false;

    /// <summary>OK was pressed at an opponent or a chest on a floor of the time gate.</summary>
    public static Action<int, RoleDir> TimeGateFloor { get; set; } = (_, _) => { };

    /// <summary>OK was pressed at the time gate's entrance.</summary>
    public static Action OpenTimeGate { get; set; } = () => { };

    /// <summary>The claim of a floor's chest once the run is won; null before.</summary>
    public static Func<Action?> TimeGateChest { get; set; } = () => null;

    /// <summary>OK was pressed at the place of a mythical monster; its challenge has no panel yet.</summary>
    public static Action<int> OpenMythChallenge { get; set; } =
        mythsId => Log.Warning($"The challenge of {mythsId} has no panel yet");
}
