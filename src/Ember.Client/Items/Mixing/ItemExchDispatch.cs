using Ember.Client.Net;
using Ember.Protocol;
using static Ember.Protocol.ItemExchProtocol;

namespace Ember.Client.Items;

/// <summary>Reports an exchange of fragments that the panel has made already.</summary>
public sealed class ItemExchDispatch() : Dispatch<ItemExchDispatch>(ServerProtocol.Gaming, GamingType.ItemExch)
{
    readonly Queue<Action> takeBacks = new();

    /// <summary>A refusal runs <paramref name="takeBack"/>, for the server then took nothing.</summary>
    public void ItemMixRequest(string frgamentId, Action takeBack)
    {
        SendTakingBack(takeBacks, takeBack, Area_FragmentRequest, frgamentId);
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area == Area_FragmentResponse
            ? Confirmation.TakenBackIfRefused(Succeed, "ItemExchSucceed", "失败，没得到任何物品", takeBacks)
            : null;
}
