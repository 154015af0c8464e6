using Ember.Client.UI;

namespace Ember.Client.Map;

/// <summary>The player's actor on the map.</summary>
public sealed class PlayerControl : MonoSingleton<PlayerControl>
{
    public bool bSwim;
}
