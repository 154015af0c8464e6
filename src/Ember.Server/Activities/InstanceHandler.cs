/*
 * Runs the limits, sweeps, resets and star boxes of instance trainers on top of InstanceState. A
 * won battle raises the trainer's count through Count, and a rematch is refused beforehand if no
 * challenge is left. Sweep uses the same Count for several wins at once, and Reset removes the
 * count for diamonds. OpenBox adds up the stars that ExplorationState holds for a location's
 * trainers. On entering the game the saved counts, boxes and resets are sent to the client by
 * category.
 */
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Items;
using Ember.Tables.Map;
using static Ember.Protocol.FBTrainerProtocol;

namespace Ember.Server.Activities;

/// <summary>
/// The trainer instances: a limited trainer's challenges are counted after each win over it, on the map or in a
/// rematch, and again for each swept win; a bought reset clears them; the stars of a location's trainers open its
/// three boxes once each. A sweep is paid in stamina and needs three stars.
/// </summary>
sealed class InstanceHandler()
    : Handler(ServerProtocol.Quest, QuestType.FBTrainer),
        IListener<BattleEnded>,
        IListener<RematchRequested>
{
    /// <summary>
    /// The least stars for a sweep; a trainer without a record has -1 in StarsOf and so falls
    /// short.
    /// </summary>
    const int Sweepable = 3;

    public override IEnumerable<Route> Routes =>
        [
            On(Area_GetBoxRewardRequest, OpenBox, InvalidMessage),
            On(Area_SaoDangRequest, Sweep, InvalidMessage),
            On(Area_ResetRequest, Reset, InvalidMessage),
        ];

    public override void OnEnterGame(Player player)
    {
        var state = player.Get<InstanceState>();
        // Challenge and reset keys begin with the category number, so the part before ";" is
        // parsed back. Boxes are keyed by category already, and Distinct leaves one group for a
        // category found in several places.
        var categories = state
            .Challenges.Keys.Concat(state.Resets.Keys)
            .Select(key =>
                (AreaCategory)int.Parse(key.Split(';')[0], System.Globalization.CultureInfo.InvariantCulture)
            )
            .Concat(state.Boxes.Keys)
            .Distinct();
        // Four values go out for a category: its number, the challenge counts, the box flags and
        // the reset counts. With boxes 0 and 2 claimed the flags read "1;0;1"; without an entry
        // they are an empty string.
        var groups = categories.SelectMany(category =>
            new object[]
            {
                (int)category,
                CountsOf(state.Challenges, category),
                state.Boxes.TryGetValue(category, out var boxes)
                    ? Payload.Join(';', Enumerable.Range(0, 3).Select(i => boxes.Contains(i) ? 1 : 0))
                    : "",
                CountsOf(state.Resets, category),
            }
        );
        Push(player, Area_InitDataResponse, Succeed, groups.ToArray());
    }

    public void On(Player player, BattleEnded ended)
    {
        // A negative limit means unlimited, so such wins are not counted. At the limit Count
        // changes nothing, and its result is not needed here.
        if (ended is { Outcome: BattleOutcome.Won, Setup.Trainer: { challange_count: >= 0 } trainer })
            Count(player.Get<InstanceState>(), trainer, 1);
    }

    /// <summary>
    /// Only checks that a challenge is left; the win itself is counted when the battle ends.
    /// </summary>
    public void On(Player player, RematchRequested rematch)
    {
        var trainer = rematch.Trainer;
        Rule.Require(
            trainer.challange_count < 0
                || player.Get<InstanceState>().Challenges.GetValueOrDefault(InstanceState.KeyOf(trainer))
                    < trainer.challange_count,
            rule: "a challenge left"
        );
    }

    /// <summary>
    /// The ";" in the prefix keeps category 1 from matching the keys of category 12. A key "1;7"
    /// with count 2 is sent as "7;2", and the pairs are joined by commas.
    /// </summary>
    static string CountsOf(OrderedDictionary<string, int> counts, AreaCategory category) =>
        Payload.Join(
            ',',
            counts
                .Where(pair => pair.Key.StartsWith($"{(int)category};", StringComparison.Ordinal))
                .Select(pair => $"{pair.Key.Split(';')[1]};{pair.Value}")
        );

    /// <summary>False when the count would pass the trainer's limit.</summary>
    static bool Count(InstanceState state, Fub1TrainerBean trainer, int wins)
    {
        // With a limit of 3 and 1 stored, two wins store 3 and return true; three wins would make
        // 4, so false comes back and the stored count stays 1.
        var key = InstanceState.KeyOf(trainer);
        var count = state.Challenges.GetValueOrDefault(key) + wins;
        if (count > trainer.challange_count)
            return false;
        state.Challenges[key] = count;
        return true;
    }

    /// <summary>
    /// Reads the payload in its fixed order: a map area type that is not used, then the game area
    /// and trainer key that find the row. Sweep reads its number of wins only after this call
    /// because it comes next.
    /// </summary>
    static Fub1TrainerBean Trainer(Request request)
    {
        var payload = request.Payload;
        payload.Enum<MapAreaType>();
        var (area, key) = (payload.Enum<GameAreaType>(), payload.Text());
        return new(
            request.Player.Tables.Row(
                GameTables.Fub1Trainers,
                row => row.gameAreaType == area && row.trainer_key == key
            )
        );
    }

    static int StarsOf(Player player, Fub1TrainerBean trainer) =>
        player.Get<ExplorationState>().Npc(trainer.gameAreaType, trainer.trainer_key)?.Stars ?? -1;

    static void Sweep(Request request)
    {
        var (player, trainer) = (request.Player, Trainer(request));
        var wins = request.Payload.Int(1, 99);
        Rule.Require(StarsOf(player, trainer) >= Sweepable, rule: "three stars");
        // An unlimited trainer skips Count altogether. For a limited one this check also stores
        // the new count, for the whole number of wins or not at all.
        Rule.Require(
            trainer.challange_count < 0 || Count(player.Get<InstanceState>(), trainer, wins),
            rule: "challenges left"
        );
        player.Pay(ItemIds.Stamina, trainer.cost_physical * wins);

        var sets = new List<object>();
        for (var i = 0; i < wins; i++)
        {
            // The rewards are copied so that adding the experience leaves the trainer's own
            // dictionary unchanged; experience already listed there is replaced by get_exp.
            var set = new Dictionary<string, int>(trainer.rewards) { [ItemIds.PlayerExp] = trainer.get_exp };
            foreach (var (id, amount) in set)
                player.Grant(id, amount);
            // The number of values that follow for this win comes first: three rewards give 6,
            // then three pairs of id and amount.
            sets.Add(set.Count * 2);
            foreach (var (id, amount) in set)
            {
                sets.Add(id);
                sets.Add(amount);
            }
        }
        request.Reply(Succeed, sets.ToArray());
    }

    static void Reset(Request request)
    {
        var (player, trainer) = (request.Player, Trainer(request));
        var state = player.Get<InstanceState>();
        var key = InstanceState.KeyOf(trainer);
        var bought = state.Resets.GetValueOrDefault(key);
        var limit = player.Tables.Row(GameTables.PurchaseItemsVIP, row => row.vip_level == player.Role.Vip).reset_fb;
        // Without a stored count there is nothing to reset, so no diamonds are taken for it.
        Rule.Require(
            bought < limit && state.Challenges.ContainsKey(key),
            rule: "a reset left, and challenges to reset"
        );
        // The price depends on the resets bought before this one, so the first is priced with 0.
        // The count is raised only afterwards.
        player.Pay(PayType.Diamond, player.Tables.Rows(GameTables.SetsAllServer)[0].TrainerResetCost(bought));
        state.Resets[key] = bought + 1;
        state.Challenges.Remove(key);
        request.Reply(Succeed);
    }

    static void OpenBox(Request request)
    {
        var (player, payload) = (request.Player, request.Payload);
        payload.Enum<MapAreaType>();
        var (category, index) = (payload.Enum<AreaCategory>(), payload.Int(0, 2));
        var location = new Fub1LocBean(player.Tables.Row(GameTables.Fub1Location, row => row.areaCategory == category));
        // StarsOf gives -1 for a trainer without a record; the filter keeps that from lowering the
        // sum.
        var stars = player
            .Tables.Rows(GameTables.Fub1Trainers)
            .Where(row => row.areaCategory == category)
            .Select(row => StarsOf(player, new(row)))
            .Where(star => star > 0)
            .Sum();
        var boxes = player.Get<InstanceState>().Boxes;
        // The list is put into the state as soon as it is made, so the index added below is kept
        // there.
        if (!boxes.TryGetValue(category, out var claimed))
            boxes[category] = claimed = [];
        Rule.Require(
            stars >= location.star_count[index] && !claimed.Contains(index),
            rule: "stars for a box not yet opened"
        );
        claimed.Add(index);
        var rewards = index switch
        {
            0 => location.reward1,
            1 => location.reward2,
            _ => location.reward3,
        };
        foreach (var (id, amount) in rewards)
            player.Grant(id, amount);
        request.Reply(Succeed);
    }
}
