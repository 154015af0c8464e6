/*
 * Both requests name the monster, the skill to replace and the new skill, in that order, and the
 * monster may be on the team or in storage. Each checks its own conditions, takes the payment and
 * then has Equip put the skill in at full PP.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Items;
using static Ember.Protocol.MDetailsProtocol;

namespace Ember.Server.Monster;

/// <summary>Skills that are paid for: with a book, or with diamonds for one that was learned before.</summary>
sealed class SkillHandler() : Handler(ServerProtocol.Monster, MonsterType.MDetails)
{
    public override IEnumerable<Route> Routes =>
        [
            On(Area_UseSkillBookRequest, ReadBook, UseSkillBook_InvalidMessage),
            On(Area_RecoverSkillRequest, Recover, RecoverSkill_InvalidMessage),
        ];

    static void ReadBook(Request request)
    {
        var (player, payload) = (request.Player, request.Payload);
        var (monster, replacedId, skillId) = (player.Monsters.Find(payload.Text()), payload.Text(), payload.Text());
        var limit = player.Tables.Row(GameTables.SkillBookLearnLimit, row => row.hashId == skillId);
        Rule.Require(
            limit.Admits(
                player.Bestiary.Species(monster.SpeciesId),
                monster.MergedElement,
                monster.Level,
                monster.Intimacy
            )
        );
        // The book is found from the skill, so the request does not choose which item is paid.
        player.Pay(player.Bestiary.Skill(skillId).skillBookId, 1);
        // When the monster lacks the replaced skill, Equip uses a free place, and refuses if there
        // is none.
        player.Bestiary.Equip(monster, skillId, replacedId);
        request.Reply(UseSkillBook_Succeed);
    }

    static void Recover(Request request)
    {
        var (player, payload) = (request.Player, request.Payload);
        var (monster, replacedId, skillId) = (player.Monsters.Find(payload.Text()), payload.Text(), payload.Text());
        // Unlike a book, this needs a skill to replace, so it cannot fill a free place.
        Rule.Require(monster.Skills.ContainsKey(replacedId) && monster.Learned.Contains(skillId));
        player.Pay(PayType.Diamond, player.Tables.Rows(GameTables.SetsAllServer)[0].recover_skill_cost);
        player.Bestiary.Equip(monster, skillId, replacedId);
        request.Reply(RecoverSkill_Succeed);
    }
}
