/*
 * Keeps the list of visited areas in step with the server and answers what the present area
 * allows. The init response replaces the list; MapRecordUpdateRequest asks to add an area, and the
 * list grows when the server's success reply arrives. Questions about the present area go by the
 * area type that MapPlayerDispatch holds.
 */
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Map;
using static Ember.Client.Map.MapPlayerDispatch;
using static Ember.Protocol.PlayerConProtocol;

namespace Ember.Client.Map;

/// <summary>The areas that the player has visited, and what the present one allows.</summary>
public sealed class MapRecordDispatch() : Dispatch<MapRecordDispatch>(ServerProtocol.Sence, SenceType.PlayerCon)
{
    public List<GameAreaType> ArrivedArea { get; private set; } = [];

    public bool Arrived(GameAreaType gameAreaType) => ArrivedArea.Contains(gameAreaType);

    public bool IsNeedRecord(GameAreaType gameAreaType) => gameAreaType.RecordsVisit();

    public bool IsAllowFly() => area_type.AllowsFlying();

    public bool IsAllowBycle() => area_type.AllowsBicycle();

    public bool InCave() => area_type.IsCave();

    public string GetCurGameArea() => area_type.ToString();

    public void MapRecordUpdateRequest(GameAreaType gameAreaType)
    {
        // Areas that record no visit, or are already listed, send nothing.
        if (IsNeedRecord(gameAreaType) && !Arrived(gameAreaType))
            Send(Area_MapRecord_UpdateRequest, gameAreaType);
    }

    public void ShowRoleReflection()
    {
        // Without a player on the map the call does nothing.
        if (!PlayerControl.Instance)
            return;

        if (FDAreaName.Instance.NeedFanshe(area_type))
            PlayerControl.Instance.AddRoleReflection();
        else
            PlayerControl.Instance.RemoveRoleReflection();
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_MapRecord_InitResponse => MapRecordInitResponse,
            Area_MapRecord_UpdateResponse => MapRecordUpdateResponse,
            _ => null,
        };

    void MapRecordInitResponse(MsgFormart push)
    {
        if (push.command != MapRecord_Init_Succeed)
        {
            Log.Info("MapRecordInitFailed");
            return;
        }

        ArrivedArea = push.Payload().Split(',').Each(areas => areas.Enum<GameAreaType>());
        // The player may already stand in an area when the list comes, and its visit can be judged
        // now that the list is known. The default value is taken as no area yet.
        if (area_type != default)
            MapRecordUpdateRequest(area_type);
    }

    void MapRecordUpdateResponse(MsgFormart reply)
    {
        var succeeded = reply.command == MapRecord_Update_Succeed;
        Log.Info(succeeded ? "MapRecordUpdateSucceed" : "MapRecordUpdateFailed");
        // The area added is the one named in the reply, not one remembered from the request.
        if (succeeded)
            ArrivedArea.Add(reply.Payload().Enum<GameAreaType>());
    }
}
