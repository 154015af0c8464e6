using Ember.Client.Net;
using Ember.Protocol;
using static Ember.Protocol.CookingProtocol;

namespace Ember.Client.Activities;

/// <summary>The cooking message. The panel has cooked already; the reply is only logged.</summary>
public sealed class CookingDispatch() : Dispatch<CookingDispatch>(ServerProtocol.Gaming, GamingType.Cooking)
{
    public void CookingRequest(string itemId) => Send(Area_CookingRequest, itemId);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area == Area_CookingResponse
            ? Confirmation.Of(Cooking_Succeed, "CookingSucceed", "Cooking_InvalidMessage")
            : null;
}
