using Ember.Engine.Scenes;

namespace Ember.Engine.Widgets;

/// <summary>Listening to any node or widget. A node without a hitbox gets one; a listener replaces the last, and null removes it.</summary>
public static class Listeners
{
    public static Hitbox Hitbox(this Node node) => node.GetOrAdd<Hitbox>();

    public static void OnClick(this Node node, Action? listener) => node.Hitbox().Clicked = listener;

    public static void OnClick(this Component component, Action? listener) => component.Node.OnClick(listener);

    public static void OnPress(this Node node, Action<bool>? listener) => node.Hitbox().Pressed = listener;

    public static void OnPress(this Component component, Action<bool>? listener) => component.Node.OnPress(listener);
}
