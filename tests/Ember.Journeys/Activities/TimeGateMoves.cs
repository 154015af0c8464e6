using Ember.Client.Activities;
using Ember.Client.Map;
using Ember.Journeys.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Activities;

/// <summary>Gets about the time gate's tower.</summary>
public static class TimeGateMoves
{
    public const string Entry = "Panel_TimeGate";
    public const int StandRow = 216;
    public static readonly int[] Stands = [125, 130, 135];

    extension(Bot bot)
    {
        /// <summary>From the hall, up to the clock stone that is the tower's door.</summary>
        public void OpenTowerDoor()
        {
            bot.WalkTo(19, 15, GameAreaType.Tw_Sys_TimeGate);
            bot.TakeStep(RoleDir.up);
            bot.WaitFor(Entry);
        }

        /// <summary>Through the wipe onto the floor that a reply has named.</summary>
        public void ArriveOnFloor(int floor)
        {
            bot.WaitUntil(
                () =>
                    MapPlayerDispatch.area_type == GameAreaType.In_MA_T1_H8_L1
                    && TimeGateMan.Instance.CurFloor == floor,
                what: $"floor {floor}"
            );
            bot.WaitForArrival();
            bot.RegainControl();
        }

        /// <summary>OK at a stand, facing it from below.</summary>
        public void TapStand(int index) => bot.UseFrom(Stands[index], StandRow, RoleDir.up);

        /// <summary>Up the carpet and onto the ring, which carries a player up as they step on it.</summary>
        public void ClimbUp()
        {
            bot.WalkTo(130, 221);
            bot.TakeStep(RoleDir.up);
        }

        /// <summary>Down the stairs, and yes to leaving.</summary>
        public void LeaveTower()
        {
            bot.WalkTo(130, 213);
            bot.TakeStep(RoleDir.down);
            bot.Accept("k5192");
            bot.WaitUntil(() => MapPlayerDispatch.area_type == GameAreaType.Tw_Sys_TimeGate, what: "the hall");
            bot.WaitForArrival();
            bot.RegainControl();
        }
    }
}
