using Ember.Client.Data;
using Ember.Client.Net;

namespace Ember.Client.Map;

/// <summary>Sends the requests whose meaning depends on where the player stands.</summary>
public sealed class CheckPlayerPosMan : MonoSingleton<CheckPlayerPosMan>
{
    public void DelayRequest(int serverProto, int types, int Area, List<string>? list_msg) =>
        FDUtils.SendMsgToServ(serverProto, types, Area, list_msg);
}
