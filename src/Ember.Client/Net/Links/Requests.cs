using Ember.Client.Data;
using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>The two operations through which every request leaves the client.</summary>
public static class Requests
{
    extension(FDUtils)
    {
        public static void SendMsgToServ(
            int serverProto,
            int types,
            int area,
            List<string>? list_msg = null,
            int direct = Direct.Ordered
        ) => TCPHandler.GetInstance.SendMessage(Envelope(serverProto, types, area, list_msg, direct), direct);

        /// <summary>Goes over TCP while the UDP link is not ready.</summary>
        public static void SendUdpMsgToServ(
            int serverProto,
            int types,
            int area,
            List<string>? list_msg = null,
            int direct = Direct.Ordered
        )
        {
            var request = Envelope(serverProto, types, area, list_msg, direct);
            if (UDPHandler.GetInstance.GetReady())
                UDPHandler.GetInstance.SendMessage(request, direct);
            else
                TCPHandler.GetInstance.SendMessage(request, direct);
        }
    }

    static MsgFormart Envelope(int module, int type, int area, List<string>? payload, int direct) =>
        new()
        {
            serverName = module,
            type = type,
            area = area,
            message = payload,
            order = direct == Direct.Unordered ? MsgFormart.Unordered : 0,
        };
}
