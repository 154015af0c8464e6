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

    /// <summary>
    /// Every unordered request in turn: it is encoded as it is sent, and neither queued nor resent, so nothing keeps it.
    /// </summary>
    static readonly MsgFormart Unordered = new();

    static MsgFormart Envelope(int module, int type, int area, List<string>? payload, int direct)
    {
        var envelope = direct == Direct.Unordered ? Unordered : new();
        (envelope.uuid, envelope.command, envelope.sockType) = (null, 0, MsgFormart.SocketType.TCP);
        (envelope.serverName, envelope.type, envelope.area, envelope.message) = (module, type, area, payload);
        envelope.order = direct == Direct.Unordered ? MsgFormart.Unordered : 0;
        return envelope;
    }
}
