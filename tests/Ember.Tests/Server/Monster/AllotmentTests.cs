/*
 * Gives a level 3 monster exactly the experience it needs for a target level, then checks which
 * new skills it equips and which are left as offers once its four places are full.
 */
using Ember.Protocol;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables.Items;

namespace Ember.Tests.Server.Monster;

public sealed class AllotmentTests
{
    /// <summary>A Podkin starts with two skills and learns more at levels 4, 7 and 9.</summary>
    [Theory]
    [InlineData(4, "1014 1025 1007", "")]
    [InlineData(7, "1014 1025 1007 1027", "")]
    [InlineData(9, "1014 1025 1007 1027", "1004")]
    public void NewSkillsFillTheFreePlacesAndTheRestAreOffered(int level, string equipped, string offered)
    {
        using var server = new TestServer();
        // Sums the steps from level 3 up to the one below the target: for level 7 these are 3, 4,
        // 5 and 6.
        var amount = Enumerable.Range(3, level - 3).Sum(Levelling.ExpToNext);
        server.Arrange(player =>
        {
            player.Adopt("10001", 3);
            player.Grant(ItemIds.FreeExp, amount);
        });

        var exchange = server.Send(
            ServerProtocol.Monster,
            MonsterType.MonMainInfo,
            MonsterProtocol.Area_AllotExp_Request,
            server.Player.Monsters.Team[1].Id,
            amount
        );

        // The adopted monster is Team[1] because the player already has one, and the order of its
        // skills is compared too.
        Assert.Equal(MonsterProtocol.AllotExp_Succeed, exchange.Reply.command);
        Assert.Equal(equipped, string.Join(' ', server.Player.Monsters.Team[1].Skills.Keys));
        Assert.Equal(offered, string.Join(' ', server.Player.Get<SkillOffers>().Skills));
    }
}
