using Ember.Protocol;
using Ember.Server.Items;
using Ember.Server.Role;
using Ember.Server.Storage;

namespace Ember.Server.Core;

/// <summary>All that a rule needs: one role's state, the clock, the random source and the way to its client.</summary>
public sealed class Player
{
    readonly Dictionary<Type, object> transients = [];

    internal Player(World world, string id, Sections sections) => (World, Id, Sections) = (world, id, sections);

    public World World { get; }
    public string Id { get; }
    public RoleState Role => Get<RoleState>();
    public BagState Bag => Get<BagState>();
    public TableCache Tables => World.Tables;
    public DateTime Now => World.Now;
    public Random Random => World.Random;

    internal Sections Sections { get; }
    internal Connection? Connection { get; set; }

    /// <summary>That of the last connection, also after it has gone.</summary>
    internal Session? Session { get; set; }

    /// <summary>
    /// A saved section of the player's state, new on first use. Its public fields and automatic properties are
    /// saved under the class's name when the request succeeds, and put back when it fails.
    /// </summary>
    public T Get<T>()
        where T : class, new() => Sections.Get<T>();

    /// <summary>
    /// State that is neither saved nor put back after a failure, such as a running battle.
    /// It outlives a reconnection and is dropped when the role enters the game anew.
    /// </summary>
    public T Transient<T>()
        where T : class, new()
    {
        if (!transients.TryGetValue(typeof(T), out var state))
            transients[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Sends a message that answers nothing, over TCP, once the request has been committed.</summary>
    public void Push(int module, int type, int area, int result, params ReadOnlySpan<object> payload)
    {
        if (Connection == null)
            return;

        var push = new MsgFormart
        {
            serverName = module,
            type = type,
            area = area,
            command = result,
            message = Payload.Of(payload),
            order = MsgFormart.Pushed,
        };
        World.Outbox.Add((Connection, push));
    }

    /// <summary>Tells every <see cref="IListener{TEvent}"/>; false when there is none.</summary>
    public bool Raise<TEvent>(TEvent happened)
    {
        var listeners = World.Handlers.OfType<IListener<TEvent>>().ToList();
        foreach (var listener in listeners)
            listener.On(this, happened);
        return listeners.Count > 0;
    }

    internal void DropTransients() => transients.Clear();
}
