/*
 * Checks two readings that the world checks rest on: which panels a piece of source code opens,
 * and which map areas a table row refers to. Both are fed small samples made here, without the
 * game's own code or tables.
 */
using Ember.Dev.Checks;
using Ember.Tables.Map;

namespace Ember.Tests.Dev.Checks;

public class WorldCheckTests
{
    /// <summary>
    /// A panel counts when it is an argument of a call that opens it or of a constructor. Deleting,
    /// naming, comparing, matching or assigning one gives no opener, which the empty string stands
    /// for.
    /// </summary>
    [Theory]
    [InlineData("UICore.Instance.LoadUI(GameUIType.Panel_Quest);", "Panel_Quest")]
    [InlineData("UICore.Instance.Open<Panel_BattleWin>(\n    GameUIType.Panel_Battle_Win\n);", "Panel_Battle_Win")]
    [InlineData("new(\"growth_dawn\", \"items/icon\", GameUIType.Panel_MonDawn, true),", "Panel_MonDawn")]
    [InlineData("UICore.Instance.DeletePanel(GameUIType.Panel_Quest);", "")]
    [InlineData("UICore.Instance.CheckHavePanel(nameof(GameUIType.Panel_Quest), null);", "")]
    [InlineData("if (type == GameUIType.Panel_MonEvo && none)", "")]
    [InlineData("x is GameUIType.Panel_SuperEvo or GameUIType.Panel_MythsDirectBuy => 1,", "")]
    [InlineData("GameUIType.Panel_MDetails => new(-30, 24),", "")]
    [InlineData("MythsTex1.Panel = MythsTex2.Panel = GameUIType.Panel_MythsDirectBuy;", "")]
    public void OnlyWhatOpensAPanelCountsAsItsOpener(string code, string opened) =>
        Assert.Equal(opened, string.Join(' ', PanelCheck.Opened(code)));

    [Fact]
    public void TheAreasOfARowAreFoundInItsListsAndNamedNumbers()
    {
        var pin = new MapAreaNodeData
        {
            gameAreasList = [GameAreaType.Tw_WO_T1_Re],
            quickEnterList = [GameAreaType.Ra_WO_F1_A1],
        };
        // The area is a plain int here, so the field's type does not tell that it is one.
        var music = new AreaBGMBean { mapAreaId = (int)GameAreaType.Tw_WA_T1_Re };

        Assert.Equal(
            [GameAreaType.Tw_WO_T1_Re, GameAreaType.Ra_WO_F1_A1, GameAreaType.Tw_WA_T1_Re],
            WorldCheck.AreasIn(pin).Concat(WorldCheck.AreasIn(music)).Cast<GameAreaType>()
        );
    }
}
