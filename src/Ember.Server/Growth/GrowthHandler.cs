/*
 * Serves the client's requests to raise a monster. Routes ties a request command to a static
 * method, which reads the payload, finds the monster if the payload names one, and hands the work
 * to a growth class such as Training, Evolving or Merging. Costs and game rules are checked there,
 * so the reply is sent once that call has returned and reports the monster as changed. Reading a
 * payload field moves on to the next one, so the order of the reads is part of the protocol.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using static Ember.Protocol.MDetailsProtocol;

namespace Ember.Server.Growth;

/// <summary>Every way to raise a monster: training, temper, feeding, evolution, dawn, devouring, merging, equipment.</summary>
sealed class GrowthHandler() : Handler(ServerProtocol.Monster, MonsterType.MDetails)
{
    /// <summary>
    /// Routes for requests of another panel replace Type by a with expression, since the
    /// constructor names MDetails for the whole handler.
    /// </summary>
    public override IEnumerable<Route> Routes =>
        [
            On(Area_MonEatFruitRequest, Feed, MonEatFruit_InvalidMessage),
            On(Area_UseTemperCardRequest, RollTemper, UseTemperCard_InvalidMessage),
            On(Area_ConfirmTemperRequest, ConfirmTemper, InvalidMessage),
            On(Area_AddIndividValRequest, request => Train(request, Training.AddTalent), Failed),
            On(Area_AddEffortValRequest, request => Train(request, Training.AddEffort), Failed),
            On(Area_UseConverFruitRequest, Redistribute, UseConverFruit_InvalidMessage),
            On(MonsterProtocol.Area_MonsterEquipItem_Request, Equip, MonsterProtocol.EquipItem_InvalidMessage) with
            {
                Type = MonsterType.MonMainInfo,
            },
            On(MonsterProtocol.Area_MonsterUnloadItem_Request, Unload, MonsterProtocol.UnloadItem_InvalidMessage) with
            {
                Type = MonsterType.MonMainInfo,
            },
            On(MonEvoProtocol.Area_MonEvoRequest, Evolve, MonEvoProtocol.MonEvo_InvalidMessage) with
            {
                Type = MonsterType.MonEvo,
            },
            On(
                MonSuperEvoProtocol.Area_MonSuperEvoRequest,
                SuperEvolve,
                MonSuperEvoProtocol.MonSuperEvo_InvalidMessage
            ) with
            {
                Type = MonsterType.SuperEvo,
            },
            On(MonSuperEvoProtocol.Area_ItemMixRequest, Mix, MonSuperEvoProtocol.ItemMix_InvalidMessage) with
            {
                Type = MonsterType.SuperEvo,
            },
            On(MonDawnProtocol.Area_MonDawnRequest, Dawn, MonDawnProtocol.MonDawn_InvalidMessage) with
            {
                Type = MonsterType.MonDawn,
            },
            On(MonDawnProtocol.Area_DevourEXPRequest, Devour, MonDawnProtocol.DevourEXP_InvalidMessage) with
            {
                Type = MonsterType.MonDawn,
            },
            On(MonMergeProtocol.Area_MonMergeRequest, Merge, MonMergeProtocol.MonMerge_InvalidMessage) with
            {
                Type = MonsterType.MonMerge,
            },
        ];

    /// <summary>
    /// The fruits are spent even when intimacy does not rise, so the reply is a success with the
    /// outcome's number telling what happened. Experience, level and need are read after feeding
    /// and so belong to the new level.
    /// </summary>
    static void Feed(Request request)
    {
        var (player, payload) = (request.Player, request.Payload);
        var (monster, fruitId, count) = (player.Monsters.Find(payload.Text()), payload.Text(), payload.Int(min: 1));
        var outcome = Feeding.Feed(player, monster, fruitId, count);
        request.Reply(
            MonEatFruit_Succeed,
            monster.Id,
            (monster.IntimacyExp, monster.Intimacy, Levelling.IntimacyExpToNext(monster.Intimacy)),
            (int)outcome
        );
    }

    static void RollTemper(Request request)
    {
        var (player, payload) = (request.Player, request.Payload);
        var (monster, cardId) = (player.Monsters.Find(payload.Text()), payload.Text());
        request.Reply(UseTemperCard_Succeed, Tempers.Roll(player, monster, cardId));
    }

    /// <summary>
    /// The payload holds just the answer, 1 to accept and 0 to drop; which monster it concerns
    /// comes from the roll kept in GrowthState. Confirm returns null for a dropped roll, which
    /// picks the reply without stats.
    /// </summary>
    static void ConfirmTemper(Request request)
    {
        var player = request.Player;
        if (Tempers.Confirm(player, request.Payload.Int(0, 1) == 1) is { } monster)
            request.Reply(Succeed, monster.Id, player.Bestiary.BaseStats(monster).Entries());
        else
            request.Reply(DeprecatedTemper);
    }

    /// <summary>
    /// Shared by talent and effort, which differ in the Training method passed in. The range given
    /// to Int keeps stat a valid index into the point arrays and the base stats.
    /// </summary>
    static void Train(Request request, Action<Player, MonsterRecord, int> train)
    {
        var (player, payload) = (request.Player, request.Payload);
        var (monster, stat) = (player.Monsters.Find(payload.Text()), payload.Int(0, Stats.Count - 1));
        train(player, monster, stat);
        request.Reply(Succeed, monster.Id, stat, player.Bestiary.BaseStats(monster)[stat]);
    }

    static void Redistribute(Request request)
    {
        var (player, payload) = (request.Player, request.Payload);
        var (monster, cost) = (player.Monsters.Find(payload.Text()), payload.Int(min: 0));
        // One value per stat, in index order. They are read without bounds because Redistribute
        // checks their range and that their sum matches the points the monster has.
        var after = Enumerable.Range(0, Stats.Count).Select(_ => payload.Int()).ToList();
        Training.Redistribute(player, monster, cost, after);
        // Redistribute changes the efforts alone, so HP is capped here: 120 HP under a new maximum
        // of 110 becomes 110, while 90 stays 90.
        monster.Hp = Math.Min(monster.Hp, player.Bestiary.MaxHp(monster));
        request.Reply(UseConverFruit_Succeed, player.Bestiary.BaseStats(monster).Entries());
    }

    static void Equip(Request request) => ChangeSlot(request, Equipping.Equip, MonsterProtocol.EquipItem_Succeed);

    static void Unload(Request request) => ChangeSlot(request, Equipping.Unload, MonsterProtocol.UnloadItem_Succeed);

    /// <summary>
    /// Both directions send monster, slot and item. The slot is checked against the monster's
    /// equipment in Equipping. For Equip the item is the one to take from the bag; for Unload it
    /// must match what the slot holds.
    /// </summary>
    static void ChangeSlot(Request request, Action<Player, MonsterRecord, int, string> change, int success)
    {
        var (player, payload) = (request.Player, request.Payload);
        var (monster, slot, itemId) = (player.Monsters.Find(payload.Text()), payload.Int(), payload.Text());
        change(player, monster, slot, itemId);
        request.Reply(success);
    }

    /// <summary>The stones leave the bag on the server alone, so the bag is sent after the reply.</summary>
    static void Evolve(Request request)
    {
        var player = request.Player;
        var monster = player.Monsters.Find(request.Payload.Text());
        var newSkills = Evolving.Evolve(player, monster);
        // The species has changed and the monster is healed by now, so NewSpecies describes the
        // new form. Two new skills travel in one field, joined by a semicolon.
        request.Reply(MonEvoProtocol.MonEvo_Succeed, NewSpecies(player, monster, Payload.Join(';', newSkills)));
        BagHandler.PushBag(player);
    }

    /// <summary>
    /// Super evolution brings at most one skill. The list is empty when the monster already had it
    /// equipped, and the last field is then an empty string.
    /// </summary>
    static void SuperEvolve(Request request)
    {
        var player = request.Player;
        var monster = player.Monsters.Find(request.Payload.Text());
        var newSkills = Evolving.SuperEvolve(player, monster);
        request.Reply(
            MonSuperEvoProtocol.MonSuperEvo_Succeed,
            NewSpecies(player, monster, newSkills.FirstOrDefault() ?? "")
        );
    }

    static void Mix(Request request)
    {
        Evolving.Mix(request.Player, request.Payload.Text());
        request.Reply(MonSuperEvoProtocol.ItemMix_Succeed);
    }

    /// <summary>
    /// Dawn has already raised the level, so the need in the reply is that of the following step.
    /// </summary>
    static void Dawn(Request request)
    {
        var player = request.Player;
        var monster = player.Monsters.Find(request.Payload.Text());
        Dawning.Dawn(player, monster);
        request.Reply(MonDawnProtocol.MonDawn_Succeed, monster.Id, Levelling.DawnExpToNext(monster.Dawn));
    }

    static void Devour(Request request)
    {
        var (player, payload) = (request.Player, request.Payload);
        var monster = player.Monsters.Find(payload.Text());
        // The ids of the monsters to eat follow the monster's own id, separated by semicolons;
        // Devour refuses an empty or repeating list.
        Dawning.Devour(player, monster, payload.Split(';').Rest());
        request.Reply(MonDawnProtocol.DevourEXP_Succeed, monster.Id, monster.DawnExp);
    }

    /// <summary>
    /// The first id is the monster that stays, the second the one that is used up. MonMerge_Failed
    /// reports a merge that was paid for and lost its draw, not one that broke a rule.
    /// </summary>
    static void Merge(Request request)
    {
        var (player, payload) = (request.Player, request.Payload);
        var (main, material) = (player.Monsters.OnTeam(payload.Text()), player.Monsters.OnTeam(payload.Text()));
        var takes = Merging.Merge(player, main, material, payload.Int(min: 0));
        request.Reply(takes ? MonMergeProtocol.MonMerge_Succeed : MonMergeProtocol.MonMerge_Failed);
    }

    /// <summary>A monster after it has become another species, with its HP at index 4 and its skills at 5.</summary>
    static List<string> NewSpecies(Player player, MonsterRecord monster, string newSkills)
    {
        // The fields lie flat in the reply: id, species, level, experience and max HP at 0 to 4,
        // learned skills at 5, the other five stats at 6 to 10, the experience need at 11 and the
        // new skills at 12.
        var stats = player.Bestiary.BaseStats(monster);
        return Payload.Of(
            (monster.Id, monster.SpeciesId, monster.Level, monster.Exp, stats.MaxHp),
            Payload.Join(';', monster.Learned),
            (stats.Attack, stats.Defence, stats.SpecialAttack, stats.SpecialDefence, stats.Speed),
            Levelling.ExpToNext(monster.Level),
            newSkills
        );
    }
}
