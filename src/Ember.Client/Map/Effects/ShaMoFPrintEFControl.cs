using System.Numerics;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Dents in deep sand, on the tile that the actor is about to leave.</summary>
public sealed class ShaMoFPrintEFControl : FadingPrint
{
    public void PlayEF(RoleBase role)
    {
        var rides = role.playState.IsRiding();
        Vector2 shift = (role.roleDir, rides) switch
        {
            (RoleDir.down or RoleDir.nullDir, _) => default,
            (_, true) => new(0, -0.8f),
            (RoleDir.up, _) => new(0, -1.2f),
            (RoleDir.left, _) => new(0.4f, -0.8f),
            _ => new(-0.4f, -0.8f),
        };
        Lay(role.tX, role.tY, role.roleDir, shift, wait: rides ? 0.5f : 0.4f, duration: 1);
    }
}
