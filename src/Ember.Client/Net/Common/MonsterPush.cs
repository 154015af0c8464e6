using Ember.Client.Data;
using Ember.Engine;
using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>The server's push of newly added monsters, which the common type of each module can carry.</summary>
public static class MonsterPush
{
    const int RunLength = FDUtils.MonInMemorySize;

    /// <summary>Takes one monster's record, and whether the new-monster tip is to be shown for it.</summary>
    public static Action<List<string>, bool>? Receiver { get; set; }

    public static void Handle(MsgFormart push) => Handle(push, mayShowTip: true);

    public static void Handle(MsgFormart push, bool mayShowTip)
    {
        var payload = push.Payload();
        if (push.command == MCommonProtocol.Succeed)
        {
            Log.Info($"Monster_AddSucceed={payload.Count}");
            if (payload.Count % RunLength == 0)
                payload.Each(rest => rest.Take(RunLength)).ForEach(run => Receiver?.Invoke(run, false));
        }
        else if (push.command != MCommonProtocol.ShowAddMonTips || !mayShowTip)
            Log.Info("Monster_Add 失败");
        else if (payload.Count == RunLength)
            Receiver?.Invoke(payload.Rest(), true);
    }
}
