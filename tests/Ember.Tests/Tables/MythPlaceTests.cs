/*
 * Checks the lookup from a place and an ask event to a myth's id, and for each myth found, that
 * the reverse lookup leads back to the same place.
 */
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Tests.Tables;

public class MythPlaceTests
{
    /// <summary>
    /// Ra_SS_A1_Re_Qi holds four myths that only the event tells apart, while Tw_MA_T1_Re answers
    /// to Myth but gives null for SecondMyth.
    /// </summary>
    [Theory]
    [InlineData(GameAreaType.Ra_Tu7Myth_1_Re, AskEvent.Myth, MythsIds.SoilId)]
    [InlineData(GameAreaType.Ca_SU_D8_Re_Qi, AskEvent.Myth, MythsIds.FightId)]
    [InlineData(GameAreaType.Ra_SS_A1_Re_Qi, AskEvent.Myth, MythsIds.WoodId)]
    [InlineData(GameAreaType.Ra_SS_A1_Re_Qi, AskEvent.SecondMyth, MythsIds.WaterId)]
    [InlineData(GameAreaType.Ra_SS_A1_Re_Qi, AskEvent.ThirdMyth, MythsIds.WindId)]
    [InlineData(GameAreaType.Ra_SS_A1_Re_Qi, 69, MythsIds.FireId)]
    [InlineData(GameAreaType.Tw_MA_T1_Re, AskEvent.Myth, MythsIds.MachineId)]
    [InlineData(GameAreaType.Ca_Duan6_SHShou_3, AskEvent.Myth, MythsIds.ThunderId)]
    [InlineData(GameAreaType.Tw_MA_T1_Re, AskEvent.SecondMyth, null)]
    [InlineData(GameAreaType.Ca_Duan6_SHShou_3, AskEvent.SecondMyth, null)]
    [InlineData(GameAreaType.Ra_SS_A1_Re_Qi, PassEvent.None, null)]
    [InlineData(GameAreaType.Tw_Sys_TimeGate, AskEvent.Myth, null)]
    public void AnAskEventOfAMythsPlaceOpensItsMyth(GameAreaType area, int askEvent, int? myth)
    {
        Assert.Equal(myth, MythsIds.At(area, askEvent));
        // A null row names no myth, so there is nothing to look up in reverse.
        if (myth is { } found)
            Assert.Equal(area, MythsIds.AreaOf(found));
    }
}
