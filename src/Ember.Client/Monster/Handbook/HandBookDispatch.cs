using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables;
using Ember.Tables.Monster;
using static Ember.Protocol.HandBookProtocol;

namespace Ember.Client.Monster;

/// <summary>The species that the player has ever owned.</summary>
public sealed class HandBookDispatch() : Dispatch<HandBookDispatch>(ServerProtocol.Monster, MonsterType.HandBook)
{
    HashSet<(int Element, int Species)> dic_handbook = [];

    public bool isCaptedMon(int attri, string str_mon_id) => dic_handbook.Contains((attri, Cells.Number(str_mon_id)));

    public bool IsCaught(MonsterBean species) => isCaptedMon(species.attribute1, species.hashId);

    public void UpdateCatptedMon(MonsterInfo monInfo) =>
        dic_handbook.Add((monInfo.Species.attribute1, Cells.Number(monInfo.mon_id)));

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_InitDataResponse => OnHandbook,
            Area_AchvRefreshResponse => AchvNews.Carried,
            _ => null,
        };

    void OnHandbook(MsgFormart push)
    {
        if (push.command != InitData_Succeed)
        {
            Log.Info("HandBook InitData_InvalidMessage");
            return;
        }

        var payload = push.Payload();
        dic_handbook =
        [
            .. from element in Enumerable.Range((int)M_Attribute.Wood, (int)M_Attribute.Dark)
            from species in payload.Split(';').Each(ids => ids.Int())
            where species != 0
            select (element, species),
        ];
    }
}
