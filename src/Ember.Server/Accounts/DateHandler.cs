/*
 * Answers two requests of the Common type, one with the world's current date and one with its time
 * stamp.
 */
using Ember.Protocol;
using Ember.Server.Core;
using static Ember.Protocol.GCommonProtocol;

namespace Ember.Server.Accounts;

/// <summary>Tells the server's date, from which the client's countdowns start.</summary>
sealed class DateHandler() : Handler(ServerProtocol.Gaming, GamingType.Common)
{
    /// <summary>
    /// Both routes admit anyone, so a client can ask before it logs in, and neither reply draws on
    /// an account.
    /// </summary>
    public override IEnumerable<Route> Routes =>
        [
            On(Area_SystemDateRequest, request => request.Reply(SysDate_Select_Succeed, request.World.Now)) with
            {
                Access = Access.Anyone,
            },
            On(Area_TimeStampRequest, request => request.Reply(Succeed, request.World.TimeStamp)) with
            {
                Access = Access.Anyone,
            },
        ];
}
