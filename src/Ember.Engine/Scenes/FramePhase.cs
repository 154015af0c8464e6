namespace Ember.Engine.Scenes;

/// <summary>The callbacks of a frame that a component may have.</summary>
internal enum FramePhase
{
    Fixed,
    Update,
    Late,
}
