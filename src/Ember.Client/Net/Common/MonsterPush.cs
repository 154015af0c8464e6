using Ember.Client.Data;
using Ember.Engine;
using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>The server's push of newly added monsters, which the common type of each module can carry.</summary>
public static class MonsterPush
{
    const int RunLength = FDUtils.MonInMemorySize;

    /// <summary>Adds a monster from its record, and shows the tip of its arrival when asked; the monster room fills it in.</summary>
    public static Action<List<string>, bool>? Add { get; set; }

    public static void Handle(MsgFormart push) => Handle(push, mayShowTip: true);

    public static void Handle(MsgFormart push, bool mayShowTip)
    {
        foreach (var run in RunsOf(push, mayShowTip))
        {
            Add?.Invoke(run, push.command == MCommonProtocol.ShowAddMonTips);
        }
    }

    /// <summary>The monsters' records; none unless the push holds whole ones only.</summary>
    public static List<List<string>> RunsOf(MsgFormart push, bool mayShowTip)
    {
        var payload = push.Payload();
        if (push.command == MCommonProtocol.Succeed)
        {
            Log.Info($"Monster_AddSucceed={payload.Count}");
            return payload.Count % RunLength == 0 ? payload.Each(rest => rest.Take(RunLength)) : [];
        }

        if (push.command == MCommonProtocol.ShowAddMonTips && mayShowTip)
            return payload.Count == RunLength ? [payload.Rest()] : [];

        Log.Info("Monster_Add 失败");
        return [];
    }
}
