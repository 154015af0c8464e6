using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Ember.Client.Battle;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Protocol;
using Ember.Server;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Tables.Map;

namespace Ember.Journeys.Faults;

/// <summary>
/// The client gets bad payloads at every area that it handles, many of them spoilt copies of what the server really
/// said, and bad bytes as frames and datagrams; each round plays the save of another region. It may report them, but
/// no exception escapes, and the save still plays.
/// </summary>
class GarbledRepliesJourney : Journey
{
    const int PerSitting = 4000;
    const int PerFrame = 10;
    const int HighestArea = 1000;
    const int HighestResult = 24;

    /// <summary>The names of the exceptions in a logged line: at its start, after a colon, or as an inner one.</summary>
    static readonly Regex Exceptions = new(
        @"(?:^|: |---> )([A-Za-z_][\w.`]*Exception)(?=:|\r?\n|$)",
        RegexOptions.Multiline
    );

    readonly Relay relay = new(Dice.For(0));
    readonly List<MsgFormart> genuine = [];
    readonly SortedSet<string> thrown = [];

    protected virtual int Messages => PerSitting;

    protected internal override void Seed(Player player) => Saves.All[0](player);

    protected internal override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            AdvertisedPort = relay.Port,
        };

    protected internal override void Play()
    {
        Remember("sent", "0");
        Remember("round", "0");
        Remember("addressed", "");
        PlayOn();
    }

    static IEnumerable<MsgFormart> HandledAddresses()
    {
        var handlerOf = typeof(Dispatch).GetMethod("HandlerOf", BindingFlags.Instance | BindingFlags.NonPublic)!;
        return Sight
            .Live<Dispatch>()
            .SelectMany(dispatcher =>
                Enumerable
                    .Range(0, HighestArea)
                    .Where(area => handlerOf.Invoke(dispatcher, [area]) != null)
                    .Select(area => new MsgFormart
                    {
                        serverName = dispatcher.Module,
                        type = dispatcher.Type,
                        area = area,
                    })
            )
            .Concat(Enumerable.Range(0, ProxyType.UDPINIT + 1).Select(type => new MsgFormart { type = type }));
    }

    // These come last, so that the others find the world and a battle there.
    static bool MayLeaveTheWorld(MsgFormart message) =>
        message
            is { serverName: ServerProtocol.Proxy or ServerProtocol.Login }
                or {
                    serverName: ServerProtocol.Sence,
                    type: SenceType.PlayerCon,
                    area: PlayerConProtocol.Area_LastMapInfoResponse
                };

    void PlayOn()
    {
        Server.Relay = relay;
        relay.Overheard = genuine.Add;
        // A lookup may have been answered with a well-formed wrong account; the device then finds its own again.
        Tolerate("Refused (2, 0, 0)");
        // The relay loses datagrams, now and then every one of a handshake; the client then goes on over TCP.
        Tolerate("UDP初始化失败，使用tcp");
        Bot.EnterGame();
        Sitting.CompareWithServer();
        var sent = int.Parse(Recall("sent"), CultureInfo.InvariantCulture);
        if (sent >= Messages)
        {
            var (handled, addressed) = (HandledAddresses().Select(Address).ToHashSet(), Recall("addressed").Split(';'));
            Check.Equal("", string.Join(' ', handled.Except(addressed)), "The handled addresses that got nothing");
            Console.WriteLine($"{sent} messages at all {handled.Count} addresses that the client handles");
            return;
        }

        var round = int.Parse(Recall("round"), CultureInfo.InvariantCulture);
        var random = Dice.For(round);
        Remember("round", $"{round + 1}");
        // Each round plays a save of another region, so that what is spoilt comes from every part of the game.
        Restart(PlayInNextSave, device: $"save{(round + 1) % Saves.All.Length}");
        Sitting.IsKilled = true;
        if (round % 3 == 0)
            StartBattle();
        for (var (monkey, end) = (new Monkey(Bot, random), Time.Frame + 600); Time.Frame < end && !Bot.HasQuit; )
            monkey.Act();
        if (Bot.HasQuit)
            return;

        relay.Overheard = null;
        var bombarded = Bombard(random);
        Remember("addressed", string.Join(';', bombarded.Union(Recall("addressed").Split(';'))));
        Check.That(thrown.Count == 0, $"only bad payloads are reported, but:\n{string.Join('\n', thrown)}");
        Remember("sent", $"{sent + PerSitting}");
    }

    void PlayInNextSave()
    {
        if (Server.World.Accounts.OfDevice(Runtime.Current.Device.Id) == null)
            Saves.Create(
                Server.World,
                Saves.All[int.Parse(Recall("round"), CultureInfo.InvariantCulture) % Saves.All.Length]
            );
        PlayOn();
    }

    void StartBattle()
    {
        Bot.RegainControl();
        var battles = BattleManager.Instance;
        var intro = battles.generVSNPCInfo("ZhiYuan", "");
        battles.EnterFighting(FightSceneType.Field, intro, battles.OpenVSAnimation, GameUIType.Panel_Battle);
        Server.Arrange(player => player.StartBattle(() => player.WildBattle("WTurnipig2")));
        Bot.WaitForCommand();
    }

    /// <summary>
    /// Whether a logged error is the documented handling of a bad message: the router drops a message whose payload it
    /// cannot read, and a battle that a bad record leaves unable to go on is called off. Any other exception is a fault.
    /// </summary>
    static bool IsHandled(string line)
    {
        var named = Exceptions.Matches(line).Select(match => match.Groups[1].Value).ToList();
        return named is []
            || line.StartsWith("Dropped the message ", StringComparison.Ordinal)
            || line.StartsWith("The battle cannot go on: ", StringComparison.Ordinal)
                && named.All(name => name == typeof(PayloadException).FullName);
    }

    static string Address(MsgFormart message) => $"{message.serverName},{message.type},{message.area}";

    /// <returns>The addresses of what was sent.</returns>
    HashSet<string> Bombard(Random random)
    {
        // Reports are what is wanted here; exceptions are picked out of them below.
        Tolerate("");
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error && !IsHandled(line))
                thrown.Add(
                    string.Join(
                        '\n',
                        line.Split('\n').Where((each, i) => i == 0 || each.Contains(" at Ember.")).Take(4)
                    )
                );
        };
        var garbler = new Garbler(random, Garbler.IdsOf(Server.Player));
        var addresses = HandledAddresses().ToLookup(MayLeaveTheWorld);
        var samples = genuine
            .GroupBy(said => (said.serverName, said.type, said.area))
            .Select(each => each.Last())
            .ToLookup(MayLeaveTheWorld);
        HashSet<string> addressed = [];
        for (var i = 0; i < PerSitting; i++)
        {
            var isLate = i >= PerSitting * 0.9;
            var isSpoilt = random.OneIn(3) && samples[isLate].Any();
            var model = random.Pick([.. (isSpoilt ? samples : addresses)[isLate]]);
            var message = new MsgFormart
            {
                serverName = model.serverName,
                type = model.type,
                area = model.area,
                command = isSpoilt ? model.command : random.Next(random.OneIn(2) ? 3 : HighestResult),
                message = isSpoilt ? garbler.Spoil(model.message ?? []) : garbler.Payload(),
                order = MsgFormart.Pushed,
            };
            addressed.Add(Address(message));
            var bytes = random.OneIn(5) ? garbler.Bytes(message) : Wire.Encode(message);
            if (random.OneIn(PerFrame))
                relay.Forge(bytes);
            else
                Log.Guard(bytes, static body => TCPHandler.GetInstance.OnRecMsg(body));
            if (i % PerFrame == 0)
                Bot.Step();
        }
        Bot.Wait(3);
        return addressed;
    }
}
