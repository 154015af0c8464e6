/*
 * Routes the add-monster response to MonsterPush with mayShowTip false, so a ShowAddMonTips push
 * adds no monster here.
 */
using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>Monsters that the scene module adds.</summary>
public sealed class SCommonDispatch() : Dispatch<SCommonDispatch>(ServerProtocol.Sence, SenceType.Common)
{
    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area == SCommonProtocol.Area_Monster_AddResponse ? push => MonsterPush.Handle(push, mayShowTip: false) : null;
}
