namespace Ember.Engine.Scenes;

internal enum FramePhase
{
    Fixed,
    Update,
    Late,
}
