/*
 * Routes the purchase module's add-monster response to MonsterPush, which may show the tip; other
 * areas get no handler.
 */
using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>Monsters that the purchase module adds.</summary>
public sealed class PurCommonDispatch() : Dispatch<PurCommonDispatch>(ServerProtocol.PurchaseItem, PurchaseType.Common)
{
    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area == PurCommonProtocol.Area_Monster_AddResponse ? MonsterPush.Handle : null;
}
