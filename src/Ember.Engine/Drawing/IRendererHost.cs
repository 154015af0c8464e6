namespace Ember.Engine.Drawing;

/// <summary>A component that draws the renderers on and below its node itself, so that no camera does.</summary>
public interface IRendererHost;
