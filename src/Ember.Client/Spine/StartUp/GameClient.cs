using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.Spine;

/// <summary>The client's entry point, the same under every host.</summary>
public static class GameClient
{
    /// <summary>Lets templates name the client's components. Tools that only build templates need no more than this.</summary>
    public static void Register() => ComponentTypes.Add(typeof(GameClient).Assembly);

    /// <summary>Opens the first scene in the current runtime.</summary>
    public static void Start()
    {
        Register();
        SceneLoad.Now(SceneName.MyLogo);
    }
}
