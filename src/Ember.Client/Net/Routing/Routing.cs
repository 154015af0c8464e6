using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>Creates the dispatchers, one long-lived node per module, and leads messages to them by module and type.</summary>
public sealed class Routing
{
    static readonly Dictionary<int, string> ModuleNames = new()
    {
        [ServerProtocol.Battle] = "BattleDispatch",
        [ServerProtocol.Gaming] = "GamingDispatch",
        [ServerProtocol.Monster] = "MonsterDispatch",
        [ServerProtocol.Quest] = "QuestDispatch",
        [ServerProtocol.Sence] = "SenceDispatch",
        [ServerProtocol.Login] = "UserDispatch",
        [ServerProtocol.PurchaseItem] = "PurchaseDispatch",
    };

    readonly ProxyDispatch proxy;
    readonly ILookup<(int Module, int Type), Dispatch> features;

    public Routing(Node link)
    {
        proxy = link.Add<ProxyDispatch>();

        // All are made before any wakes, so that one may reach another from its Awake.
        var dispatchers = typeof(Dispatch)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Dispatch)) && !type.IsAbstract)
            .Select(type => (Dispatch)Activator.CreateInstance(type)!)
            .OrderBy(dispatcher => (dispatcher.Module, dispatcher.Type))
            .ThenBy(dispatcher => dispatcher.GetType().Name, StringComparer.Ordinal)
            .ToList();
        features = dispatchers.ToLookup(dispatcher => (dispatcher.Module, dispatcher.Type));

        foreach (var module in dispatchers.GroupBy(dispatcher => dispatcher.Module))
        {
            var home = new Node(ModuleNames[module.Key]) { OutlivesScene = true };
            foreach (var dispatcher in module)
                home.Add(dispatcher);
        }
    }

    public void Deliver(MsgFormart message)
    {
        try
        {
            if (message.serverName == ServerProtocol.Proxy)
                proxy.dispatch_response(message);
            foreach (var dispatcher in features[(message.serverName, message.type)])
                dispatcher.dispatch_response(message);
        }
        catch (PayloadException malformed)
        {
            Log.Error($"Dropped the message {message}: {malformed.Message}\n{malformed.StackTrace}");
            // A refusal would have ended the wait for a reply, and so does one that cannot be read.
            if (message.order != MsgFormart.Pushed && SyncLocLoading.Instance is { } mark)
                mark.CloseLoading();
        }
    }
}
