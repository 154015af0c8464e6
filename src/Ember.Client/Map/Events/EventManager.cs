namespace Ember.Client.Map;

/// <summary>The map's event bus. A raise runs, at once and in order, the handlers that were registered when it began.</summary>
public static class EventManager
{
    static readonly Dictionary<object, EventNode> nodeList = [];

    public static void AddEventListener(object type, EventHandler<InfoEventArgs> listener) =>
        GetEventNode(type).handler += listener;

    public static void RemoveEventListener(object type, EventHandler<InfoEventArgs> listener) =>
        GetEventNode(type).handler -= listener;

    public static void TriggerEvent(object type, object? sender, params object?[] datas) =>
        nodeList.GetValueOrDefault(type)?.HandleEvent(sender, new(datas));

    public static EventNode GetEventNode(object type) =>
        nodeList.TryGetValue(type, out var node) ? node : nodeList[type] = new(type);
}

/// <summary>The handlers of one key.</summary>
public sealed class EventNode(object type)
{
    public event EventHandler<InfoEventArgs>? handler;

    public object eventType => type;

    public void HandleEvent(object? sender, InfoEventArgs e) => handler?.Invoke(sender, e);
}

/// <summary>What a map event tells its listeners.</summary>
public sealed record InfoEventArgs(object?[] datas);
