using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.GCommonProtocol;

namespace Ember.Client.Net;

/// <summary>The server's date for the client's countdowns, and monsters that the gaming module adds.</summary>
public sealed class GCommonDispatch() : Dispatch<GCommonDispatch>(ServerProtocol.Gaming, GamingType.Common)
{
    readonly Action?[] slots = new Action?[Enum.GetValues<DateSlot>().Length];

    /// <summary>The date of the last reply, as the server wrote it.</summary>
    public string sysDate { get; private set; } = "";

    /// <summary><see cref="sysDate"/> as a date.</summary>
    public DateTime Date { get; private set; }

    public string timestamp { get; private set; } = "";
    public Action? TimeStampAction { get; set; }

    /// <summary>The callbacks that the next date reply runs once.</summary>
    public Action? this[DateSlot slot]
    {
        get => slots[(int)slot];
        set => slots[(int)slot] = value;
    }

    public void RequestSysDate() => Send(Area_SystemDateRequest);

    /// <summary>Asks for the date and calls back with it, in place of whoever waited in that slot.</summary>
    public void RequestSysDate(DateSlot slot, Action<DateTime> callback)
    {
        this[slot] = () => callback(Date);
        RequestSysDate();
    }

    public void RequestTimeStamp() => Send(Area_TimeStampRequest);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_Monster_AddResponse => MonsterPush.Handle,
            Area_SystemDateResponse => SystemDateResponse,
            Area_TimeStampResponse => TimeStampResponse,
            _ => null,
        };

    void SystemDateResponse(MsgFormart reply)
    {
        if (reply.command != SysDate_Select_Succeed)
            return;

        (sysDate, Date) = (reply.Payload().Text(), reply.Payload().Date());
        for (var i = 0; i < slots.Length; i++)
        {
            Log.Guard(slots[i]);
            slots[i] = null;
        }
    }

    void TimeStampResponse(MsgFormart reply)
    {
        if (reply.command != Succeed)
            return;

        timestamp = reply.Payload().Text();
        TimeStampAction?.Invoke();
    }
}
