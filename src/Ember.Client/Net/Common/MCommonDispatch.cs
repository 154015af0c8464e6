/*
 * Hands the add-monster response to MonsterPush with its tip allowed, and returns null for any
 * other area.
 */
using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>Monsters that the monster module adds.</summary>
public sealed class MCommonDispatch() : Dispatch<MCommonDispatch>(ServerProtocol.Monster, MonsterType.Common)
{
    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area == MCommonProtocol.Area_Monster_AddResponse ? MonsterPush.Handle : null;
}
