namespace Ember.Client.Spine;

/// <summary>The only changes of scene that the client makes.</summary>
public enum SceneChange
{
    Refused = -1,
    LogoToStart,
    StartToCRole,
    CRoleToPlay,
    PlayToPlay,
    StartToPlay,
}
