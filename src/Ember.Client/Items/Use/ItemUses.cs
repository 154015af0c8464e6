namespace Ember.Client.Items;

/// <summary>
/// The uses of an item that belong to the rooms above the bag, each of which fills in its own when it wakes: the
/// monster room uses an item on a monster that the player picks, and the map digs with the drill where the player stands.
/// </summary>
public static class ItemUses
{
    /// <summary>Uses the item of this id on a monster.</summary>
    public static Action<string>? OnMonster { get; set; }

    /// <summary>Casts the rod of this id where the player stands.</summary>
    public static Action<string>? Cast { get; set; }

    /// <summary>Opens the incubator for the egg of this id.</summary>
    public static Action<string>? Hatch { get; set; }

    /// <summary>Digs a hole in the cave floor.</summary>
    public static Action? Drill { get; set; }
}
