using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Footprints or a tyre track in sand, on the tile that the actor is leaving.</summary>
public sealed class FootPrintEFControl : FadingPrint
{
    public void PlayEF(RoleBase role)
    {
        var (rides, (dx, dy)) = (role.playState.IsRiding(), role.roleDir.Offset());
        var (picture, sidewaysDrop, seconds) = rides ? ("dancheyin", 1, 1) : ("footprint1", 0.8f, 1.3f);
        sprite.SetSprite(picture);
        Lay(role.tX - dx, role.tY - dy, role.roleDir, new(0, dx == 0 ? 0 : -sidewaysDrop), wait: 0.5f, seconds);
    }
}
