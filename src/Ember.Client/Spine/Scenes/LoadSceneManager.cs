using Ember.Engine.Routines;
using Ember.Engine.Scenes;

namespace Ember.Client.Spine;

/// <summary>Passes every change of scene through the loading scene.</summary>
public sealed class LoadSceneManager : MonoSingleton<LoadSceneManager>
{
    /// <summary>How long the logo stays at the least.</summary>
    public float logoSeconds;

    /// <summary>What a change into the game world does; the start-up chain fills it in.</summary>
    public static IWorldEntry? World { get; set; }

    public string toScene { get; private set; } = "";
    public SceneChange currSChange { get; private set; }

    public static SceneChange ChangeBetween(string from, string to) =>
        (from, to) switch
        {
            (SceneName.MyLogo, SceneName.Login) => SceneChange.LogoToStart,
            (SceneName.Login, SceneName.NewRole) => SceneChange.StartToCRole,
            (SceneName.NewRole, SceneName.GamePlay) => SceneChange.CRoleToPlay,
            (SceneName.GamePlay, SceneName.GamePlay) => SceneChange.PlayToPlay,
            (SceneName.Login, SceneName.GamePlay) => SceneChange.StartToPlay,
            _ => SceneChange.Refused,
        };

    public void LoadSceneByName(string tName)
    {
        currSChange = ChangeBetween(SceneLoad.ActiveScene, tName);
        if (currSChange == SceneChange.Refused)
            return;

        if (currSChange == SceneChange.PlayToPlay)
            World!.Leave();
        toScene = tName;
        UICore.Instance.ShowLoading(true);
        SceneLoad.Begin(SceneName.Loading);
    }

    protected override void Start()
    {
        Node.OutlivesScene = true;
        Run(LeaveLogo());
    }

    // The loading scene asks for panels by name, so it must not begin before the start-up chain has ended.
    async Routine LeaveLogo()
    {
        await Wait.Seconds(logoSeconds);
        await Wait.Until(() => GameLoadOver.Instance);
        LoadSceneByName(SceneName.Login);
    }
}
