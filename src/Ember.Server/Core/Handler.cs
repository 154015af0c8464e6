namespace Ember.Server.Core;

/// <summary>
/// One feature's side of the server. Every subclass is found by reflection, so a feature plugs in by existing.
/// A handler keeps no state of its own: that belongs to the <see cref="Player"/>.
/// </summary>
public abstract class Handler(int module, int type)
{
    public virtual IEnumerable<Route> Routes => [];

    /// <summary>When this handler's hooks run, relative to those of the others.</summary>
    public virtual Stage Stage => Stage.Features;

    /// <summary>Gives a new role what it starts with. Pushes made here are dropped: entering the game follows.</summary>
    public virtual void OnRoleCreated(Player player) { }

    /// <summary>Pushes the feature's records, right after the reply to enter-game.</summary>
    public virtual void OnEnterGame(Player player) { }

    /// <summary>A route within the handler's own module and type; use <c>with</c> to change the rest.</summary>
    protected Route On(int area, Action<Request> handle, int failure = 0) =>
        new(module, type, area, handle) { Failure = failure };

    /// <summary>Pushes within the handler's own module and type.</summary>
    protected void Push(Player player, int area, int result, params ReadOnlySpan<object> payload) =>
        player.Push(module, type, area, result, payload);
}
