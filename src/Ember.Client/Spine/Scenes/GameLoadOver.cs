using Ember.Client.UI;

namespace Ember.Client.Spine;

/// <summary>The last steps of every change into the game world.</summary>
public sealed class GameLoadOver : UISingleton<GameLoadOver>
{
    public void GameLoadOverHandler() { }
}
