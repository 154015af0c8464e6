/*
 * Names the scenes as constants, which lets LoadSceneManager.ChangeBetween match pairs of them in
 * its switch patterns.
 */
namespace Ember.Client.Spine;

/// <summary>The scenes of the game.</summary>
public static class SceneName
{
    public const string MyLogo = "MyLogo";
    public const string Login = "Login";
    public const string NewRole = "NewRole";
    public const string GamePlay = "GamePlay";
    public const string Loading = "Loading";
    public const string LanSys = "LanSys";
}
