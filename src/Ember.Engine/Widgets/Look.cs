using Ember.Engine.Drawing;

namespace Ember.Engine.Widgets;

/// <summary>What a widget inherits from the nodes above it.</summary>
internal record struct Look(Rect Clip, Color Tint, bool Grey = false, float Drop = 0);
