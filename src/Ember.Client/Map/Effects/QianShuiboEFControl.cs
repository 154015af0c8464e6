using System.Numerics;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.Map;

/// <summary>A ring that spreads from the feet in a puddle.</summary>
public sealed class QianShuiboEFControl : Component
{
    [Bind]
    MapAnim anim = null!;

    public void PlayEF(RoleBase role)
    {
        Node.Position = role.Node.Position + new Vector3(0, -1, 5);
        anim.AnimPlayOver = Node.Destroy;
    }
}
