using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The names of an actor's clips. Facing left is the clip for the right, mirrored.</summary>
public static class SAnimatorName
{
    static readonly (string Up, string Down, string Side)[] Clips =
    [
        .. Enum.GetNames<PlayState>().Select(state => ($"{state}_forward", $"{state}_back", $"{state}_right")),
    ];

    public static string? Of(PlayState state, RoleDir dir) =>
        dir switch
        {
            RoleDir.up => Clips[(int)state].Up,
            RoleDir.down => Clips[(int)state].Down,
            RoleDir.left or RoleDir.right => Clips[(int)state].Side,
            _ => null,
        };
}
