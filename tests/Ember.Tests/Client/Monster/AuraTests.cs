/*
 * Pins the position MonSpecialEffect.PlaceOf gives for an aura and a panel. On Panel_MIndexDetails
 * the two auras share x and differ in y, -89 against -23; on Panel_MDetails they stand at the same
 * point.
 */
using System.Numerics;
using Ember.Client.Monster;

namespace Ember.Tests.Client.Monster;

public sealed class AuraTests
{
    [Theory]
    [InlineData("ufx_putong", GameUIType.Panel_MDetails, -30, 24)]
    [InlineData("ufx_shenshou", GameUIType.Panel_MDetails, -30, 24)]
    [InlineData("ufx_putong", GameUIType.Panel_MIndexDetails, -299, -89)]
    [InlineData("ufx_shenshou", GameUIType.Panel_MIndexDetails, -299, -23)]
    [InlineData("ufx_putong", GameUIType.Panel_SuperEvo, 0, 30)]
    [InlineData("ufx_shenshou", GameUIType.Panel_MythsDirectBuy, 0, 30)]
    public void EachAuraStandsWhereItsPanelPutsIt(string aura, GameUIType panel, float x, float y) =>
        Assert.Equal(new Vector2(x, y), MonSpecialEffect.PlaceOf(aura, panel));

    /// <summary>
    /// Null tells the caller to keep the present position, which a zero vector could not express.
    /// </summary>
    [Fact]
    public void OtherPanelsLeaveTheAuraWhereItIs() =>
        Assert.Null(MonSpecialEffect.PlaceOf("ufx_shenshou", GameUIType.Panel_GetMonsterTips));
}
