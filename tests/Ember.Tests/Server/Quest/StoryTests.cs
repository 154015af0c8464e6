using Ember.Protocol;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;
using static Ember.Protocol.QuestProtocol;

namespace Ember.Tests.Server.Quest;

public sealed class StoryTests : IDisposable
{
    readonly TestServer server = new();

    [Theory]
    [InlineData("2001", "1 2001a")]
    [InlineData("2007", "1 2010")]
    [InlineData("2010", "2 1005 2011")]
    [InlineData("2020", "1 2021")]
    [InlineData("2101", "2 1039 2105")]
    [InlineData("2106", "2 1040 2115")]
    [InlineData("2119", "2 1052 2122")]
    [InlineData("2125", "2 1055 2134")]
    [InlineData("2143", "2 1065 2143a")]
    public void AnUpdateNamesTheNextStepOnceEvenIfResent(string step, string update)
    {
        StandAt(step);

        var first = Send(Area_UpdateRequest);
        server.Client.Deliver(first.Request);

        Assert.Equal(update.Split(' '), first.Entries);
        Assert.Equal(first.Entries[^1], server.Player.StoryStep.Id);
    }

    [Theory]
    [InlineData("2004")]
    [InlineData("2016")]
    [InlineData("2029")]
    [InlineData("2030")]
    [InlineData("2031")]
    public void NoUpdateSkipsABattleOrPassesTheEnd(string step)
    {
        StandAt(step);
        var coins = server.Player.Held("4_1");

        Assert.Equal(Update_InvalidMessage, Send(Area_UpdateRequest).Result);
        Assert.Equal((step, coins), (server.Player.StoryStep.Id, server.Player.Held("4_1")));
    }

    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 36)]
    public void OnlyAnUnfinishedSceneBringsThePlayerBackToItsStart(bool isFinished, int column)
    {
        StandAt("2002");
        var start = new Place(25, 35, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1);
        server.Arrange(player => player.Place = start);
        Send(Area_ActiveCurQuestRequest);
        server.Arrange(player => player.Place = start with { X = 36 });
        if (isFinished)
            Send(Area_UpdateRequest);

        server.Client.EnterGame();

        Assert.Equal(column, server.Player.Place.X);
    }

    [Theory]
    [InlineData("2101", "4_1", 600)]
    [InlineData("2106", "6_7", 2)]
    public void StepsPlayedOffStageArePassedAndTheQuestThatEndsIsPaidOnce(string step, string item, int award)
    {
        StandAt(step);
        var before = server.Player.Held(item);

        Send(Area_UpdateRequest);

        Assert.Equal(before + award, server.Player.Held(item));
    }

    public void Dispose() => server.Dispose();

    void StandAt(string step) => server.Arrange(player => player.Get<StoryState>().Step = step);

    Exchange Send(int area) => server.Send(ServerProtocol.Quest, QuestType.Main, area);
}
