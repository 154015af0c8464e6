using Ember.Engine.Platform;
using Ember.Server;
using Ember.Server.Core;
using Ember.Server.Role;

namespace Ember.Journeys.Harness;

/// <summary>
/// The whole client, played by a bot against the real server. Every subclass is found by reflection and runs in
/// processes of its own, on empty data folders.
/// </summary>
public abstract class Journey
{
    internal Sitting Sitting { get; set; } = null!;

    protected Bot Bot => Sitting.Bot;
    protected Backstage Server => Sitting.Server;

    /// <summary>A scratch folder that lasts through the journey's restarts.</summary>
    protected string Folder => Sitting.Plan.Folder;

    /// <summary>The role that exists before the client first starts; null for a device the server has never seen.</summary>
    protected internal virtual NewRole? Role => new(Names.Trainer, 0, Names.Friend, 0);

    /// <summary>The names that a player of this run's language would give.</summary>
    protected Names Names => Names.For(Sitting.Plan.Language);

    /// <summary>Changes the save of <see cref="Role"/> before the first login, so that a journey can start mid-game.</summary>
    protected internal virtual void Seed(Player player) { }

    /// <summary>
    /// Whether the game plays through the machine's sound device where the process has one, silently, instead of
    /// only being heard; what the device's feeding costs a frame is then counted with the rest.
    /// </summary>
    protected internal virtual bool PlaysThroughDevice => false;

    /// <summary>The game time that one frame takes.</summary>
    protected internal virtual float FrameSeconds => HeadlessHost.FrameSeconds;

    protected internal virtual ServerOptions Configure(ServerOptions options) => options;

    protected internal abstract void Play();

    /// <summary>
    /// Once the running method returns, closes client and server, starts both anew, and goes on with
    /// <paramref name="then"/>: a method of this class, on a new instance. Each device has its own data folder.
    /// </summary>
    protected void Restart(Action then, string? device = null, TimeSpan after = default)
    {
        if (then.Target != this)
            throw new ArgumentException("A restart goes on with an instance method of the journey.");
        Sitting.Next = (then.Method.Name, device ?? Sitting.Plan.Device, after);
    }

    /// <summary>A <see cref="Restart"/> in the middle of something: nothing is waited for, and nothing compared.</summary>
    protected void Kill(Action then)
    {
        Restart(then);
        Sitting.IsKilled = true;
    }

    /// <summary>Keeps a text for after a restart.</summary>
    protected void Remember(string name, string value) => Sitting.Plan.Notes[name] = value;

    protected string Recall(string name) => Sitting.Plan.Notes[name];

    /// <summary>From here on, a logged error or a refusal by the server with this text is allowed, and one must come.</summary>
    protected void Expect(string logged) => Sitting.Faults.Allow(logged, mustOccur: true);

    /// <summary>Like <see cref="Expect"/>, for a line that need not come.</summary>
    protected void Tolerate(string logged) => Sitting.Faults.Allow(logged, mustOccur: false);
}
