namespace Ember.Client.UI;

/// <summary>Holds the player's global record.</summary>
public sealed class GlobleInfoDispatch
{
    /// <summary>Null until the server has pushed it.</summary>
    public GlobleInfoBean? globleInfoBean;

    public static GlobleInfoDispatch Instance { get; } = new();
}
