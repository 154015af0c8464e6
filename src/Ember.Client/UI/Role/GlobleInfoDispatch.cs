using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Map;
using static Ember.Protocol.GlobleInfoProtocol;

namespace Ember.Client.UI;

/// <summary>Holds the player's global record.</summary>
public sealed class GlobleInfoDispatch() : Dispatch<GlobleInfoDispatch>(ServerProtocol.Gaming, GamingType.GlobleInfo)
{
    /// <summary>Null until the server has pushed it, and replaced by each push.</summary>
    public GlobleInfoBean? globleInfoBean;

    /// <summary>Shows the items in use that the record lists, which the item use fills in when it wakes.</summary>
    public static Action<string> ShowUsingItems { get; set; } = _ => { };

    /// <summary>Runs each time a record has been stored; the lottery's free-draw countdowns start from it.</summary>
    public static Action<GlobleInfoBean> Stored { get; set; } = _ => { };

    public void ClearLeavePos() => globleInfoBean?.leavePos = null;

    public void InitUsingPanel()
    {
        if (globleInfoBean is { bat_items: not "0" and var items })
            ShowUsingItems(items);
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area == Area_GlobleInfoSelectResponse ? GlobleInfoSelectResponse : null;

    void GlobleInfoSelectResponse(MsgFormart push)
    {
        if (push.command == GlobleInfoSelect_Succeed)
        {
            globleInfoBean = Read(push.Payload(), globleInfoBean);
            Stored(globleInfoBean);
        }
        else
            Log.Error("返回全局信息失敗");
    }

    static GlobleInfoBean Read(PayloadReader r, GlobleInfoBean? earlier)
    {
        var bean = new GlobleInfoBean();
        (bean.allot_exp, bean.achv_point) = (r.Int(), r.Int());
        (bean.auto_hp, bean.auto_pp, bean.auto_buff, bean.tg_floor) = (r.Int(), r.Int(), r.Int(), r.Int());
        bean.defed_myths = r.Members(',') is { HasMore: true } myths ? [.. myths.Rest()] : earlier?.defed_myths;
        (bean.full_lv, bean.mon_count) = (r.Int(), r.Int());
        (bean.fish_rod, _, bean.auto_pickup, bean.bat_items) = (r.Text(), r.Text(), r.Text(), ReadItemUses(r));
        bean.leavePos = r.Members(';') is { HasMore: true } place ? ReadPlace(place) : earlier?.leavePos;
        (_, bean.coin_timer_over, bean.diamond_timer_over) = (r.Text(), r.Text(), r.Text());
        return bean;
    }

    // Read through now: it is unpacked only when the world loads, which a bad entry would stop half-way.
    static string ReadItemUses(PayloadReader r) => Packed.Counts(',', r.Counts(',', pair => pair.Text()));

    static LeavePos ReadPlace(PayloadReader r) =>
        new()
        {
            mapType = (MapAreaType)r.Int(),
            areaType = (GameAreaType)r.Int(),
            tX = r.Int(),
            tY = r.Int(),
            roleDir = (RoleDir)r.Int(),
            inLayer = r.Int(),
            playState = (PlayState)r.Int(),
        };
}
