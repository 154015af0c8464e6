namespace Ember.Server.Core;

/// <summary>Lets a <see cref="Handler"/> hear what another feature announces with <see cref="Player.Raise"/>.</summary>
public interface IListener<in TEvent>
{
    void On(Player player, TEvent happened);
}
