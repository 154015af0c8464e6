using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Growth;
using Ember.Client.Items;
using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Journeys.Battle;
using Ember.Journeys.Growth;
using Ember.Journeys.Map;
using Ember.Journeys.Monster;
using Ember.Journeys.UI;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Tables.Items;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using Ember.Tables.Quest;
using static Ember.Tables.Map.GameAreaType;
using static Ember.Tables.Map.NPCNameKey;

namespace Ember.Journeys.Quest;

/// <summary>Finds the way from one scene of the story to the next, and looks after the team on the way.</summary>
public static class QuestMoves
{
    const int HealersDoorColumn = 96;
    const string Keeper = "npcKeeper";
    const string Clerk = "npcClerk";

    /// <summary>The potion that the bot buys after a loss, and how many of it it then holds.</summary>
    const string Tonic = "6_7";

    const int TonicsStocked = 10;

    /// <summary>What brings a fallen member back in battle, which the bot buys with the coins that the tonics leave.</summary>
    const string Revive = "6_11";

    const int RevivesStocked = 3;

    /// <summary>The most that the bot drags the shop's list to find an item.</summary>
    const int ShopDrags = 8;

    /// <summary>What the bot keeps in the bag, in the order that the coins go to it.</summary>
    static readonly (string Item, int Count)[] Stock = [(Tonic, TonicsStocked), (Revive, RevivesStocked)];
    static readonly string[] Gardeners = ["npcClary", "npcHoe", "npcAphid"];
    static readonly string[] Pupils = ["npcTully", "npcBrill", "npcLyn"];

    /// <summary>The monsters penned on Starfall Terrace; each goes off once it has been talked to.</summary>
    static readonly string[] Penned = [Qb16107, Qb16108, Qb16109];

    /// <summary>The floor game of Vanehill's tower, which has no scene of its own.</summary>
    public const string FloorGameStep = "2071";

    static readonly string[] StepsNearTheHealer =
    [
        "2022a",
        "2029",
        "2030",
        "2034",
        "2035",
        "2040",
        "2046",
        "2057",
        "2058",
        "2059",
        "2063",
        "2118",
        "2122",
        "2139",
        "2142",
        "2148",
        "2156",
        "2160",
        "2174",
        "2178",
        "2180",
        "2183",
    ];

    /// <summary>Where a region without an Inglenook has someone who heals: the lamplighter of the Lantern Gallery.</summary>
    static readonly Dictionary<MapAreaType, (GameAreaType Area, string Key)> Healers = new()
    {
        [MapAreaType.TM_weizi] = (Ca_WZ_D2, "npcHester"),
    };

    /// <summary>Where Sprocket's key opens the Works, at the cog slot beside its door.</summary>
    static readonly (int X, int Y) WorksKey = (158, 139);

    /// <summary>The columns of the flyer's last scene on the downs, the only one of the three that ends its step.</summary>
    static readonly int[] LastGlideColumns = [83, 84];

    /// <summary>Who starts the steps that have no story tile. A chained one only needs that after a restart.</summary>
    static readonly Dictionary<string, (GameAreaType Area, string Key)> Talks = new()
    {
        ["2003"] = (Ra_WO_F1_A1, Betsy),
        ["2004"] = (Ra_WO_F1_A1, Betsy),
        ["2005"] = (Ra_WO_F1_A1, Betsy),
        ["2007"] = (In_WO_T2_H1_L1, Betsy),
        ["2011"] = (In_WO_T1_H1_L1, Sister),
        ["2012"] = (In_WO_T1_H1_L1, Sister),
        ["2013"] = (In_WO_T1_H2_L1, Rival),
        ["2014"] = (In_WO_T1_H2_L1, Rival),
        ["2018"] = (Ra_WO_F2_A1, Rival),
        ["2020"] = (Ra_WO_F2_A1, Rival),
        ["2021"] = (In_WO_T2_H2_L1, ClineDoctor),
        ["2025"] = (In_WO_T3_H3_L1, Zoe),
        ["2028"] = (Tw_WO_T3_Re, Zoe),
        ["2030"] = (In_WO_GYM_L1_Re, Zoe),
        ["2032a"] = (Tw_WA_T1_Re, BuddeGrandpa),
        ["2032b"] = (Tw_WA_T1_Re, BuddeGrandpa),
        ["2035"] = (In_WA_GMY_L1, Miranda),
        ["2038"] = (Ra_WA_F1_A1, Rival),
        ["2046"] = (In_WI_T2_H8_L3, Muhang),
        ["2047"] = (In_WI_T2_H8_L3, Muhang),
        ["2052"] = (Tw_WI_T3_Re, Rook),
        ["2101"] = (Tw_FI_T1_Re, Heidi),
        ["2119"] = (In_MA_T1_H1_L1, Rival),
        ["2122"] = (In_MA_GYM_L1_Re, Kim),
        ["2124"] = (Tw_MA_T1_Re, Rival),
        ["2125"] = (Tw_MA_T1_Re, Rival),
        ["2134"] = (Tw_PA_T1_Re, DanNiEr),
        ["2137"] = (Tw_PA_T1_Re, Fisher),
        ["2140"] = (Tw_PA_T1_Re, Bote),
        ["2142"] = (In_TH_GYM_L1_Re, Lani),
        ["2143"] = (In_TH_GYM_L1_Re, Lani),
        ["2144"] = (Ra_TH_F1_A1, halenDoctor),
        ["2146a"] = (Tw_SO_T1_Re, XiLa),
        ["2156"] = (In_SO_GYM_L1_Re, Houtu),
        ["2157"] = (In_SO_GYM_L1_Re, Houtu),
        ["2160"] = (Ra_SO_F3_A1, Sinaike),
        ["2161"] = (Ra_SO_F3_A1, Houtu),
        ["2177"] = (Tw_FT_T3_Re, FightMan),
        ["2180b"] = (Ra_FT_F2_A1, FightMan),
        ["2182"] = (Ra_FT_F2_A1, FightMan),
        ["2183"] = (Ra_FT_F3_A1, FightMan),
    };

    /// <summary>The Inglenook of each region.</summary>
    static readonly Dictionary<MapAreaType, GameAreaType> Inglenooks = new()
    {
        [MapAreaType.TM_Wood] = In_WO_T3_H1_L1,
        [MapAreaType.TM_Water] = In_WA_T1_H1_L1,
        [MapAreaType.TM_Wind] = In_WI_T3_H2_L1,
        [MapAreaType.TM_Fire] = In_FI_T1_H1_L1,
        [MapAreaType.TM_Machinery] = In_MA_T1_H2_L1,
        [MapAreaType.TM_Pasai] = In_PA_T1_H1_L1,
        [MapAreaType.TM_Thunder] = In_TH_T1_H1_L1,
        [MapAreaType.TM_Soil] = In_SO_T1_H1_L1,
        [MapAreaType.TM_Fighting] = In_FT_T1_H1_L1,
    };

    /// <summary>The bot, as a player would, fills every place of the team.</summary>
    const int FullTeam = MonsterLimits.TeamSize;

    /// <summary>How many levels a monster must be above the weakest member to take its place.</summary>
    const int WellAbove = 3;

    /// <summary>The steps or pauses in which a wild monster is looked for before the bot moves on.</summary>
    const int WildTries = 100;

    /// <summary>The wild battles fought before a story battle once the team is full, for the experience.</summary>
    const int TrainingBattles = 3;

    /// <summary>The wild battles added for each time the story battle ahead has been lost.</summary>
    const int TrainingBattlesAfterALoss = 6;

    /// <summary>
    /// Where the bot last stood with stirring grass in reach, so that after losing a story battle it can walk back
    /// there to train, as a player sent back to town does. Each sitting is a process of its own, so this lasts one.
    /// </summary>
    static Spot? grassMet;

    /// <summary>
    /// Whether the bot is getting ready for the battle ahead, when the grass it passes on the way to the healer and back
    /// is not the nearest to the battle.
    /// </summary>
    static bool isGettingReady;

    /// <summary>
    /// How near stirring grass is when the bot notes where it passed it: within sight of a path that runs between
    /// fields of grass, as a player sees the grass stir on either side.
    /// </summary>
    const int GrassPassedTiles = 8;

    /// <summary>
    /// Notes where the player, free to walk in the later regions, passes stirring grass: the nearest grass to a
    /// battle ahead is the last passed on the way to it, where a player who lost goes back to train.
    /// </summary>
    public static void NoticeGrass()
    {
        if (
            isGettingReady
            || !CatchingRegions.Contains(MapPlayerDispatch.map_type)
            || PlayerControl.Instance is not { } player
        )
            return;
        foreach (var (x, y) in WildMonsterDispatch.Instance.ShownSpots)
        {
            if (Math.Abs(x - player.tX) + Math.Abs(y - player.tY) > GrassPassedTiles)
                continue;
            grassMet = Spot.OfPlayer;
            return;
        }
    }

    /// <summary>How often the bot asks a healer before it gives up.</summary>
    const int HealingTries = 3;

    /// <summary>How long a healer's offer and its answer may take to show.</summary>
    const float OfferSeconds = 10;

    /// <summary>
    /// How long the bot waits, where it met grass, for some to stir: the grass in view stirs anew every few seconds,
    /// and now and then nowhere.
    /// </summary>
    const float GrassStirsSeconds = 30;

    /// <summary>
    /// The regions whose Wardens and bosses field kinds that a team of the first region's monsters cannot face alone,
    /// where the bot, as a player would, fills its team from the grass it passes, trains there, and fields its strongest.
    /// </summary>
    static readonly HashSet<MapAreaType> CatchingRegions =
    [
        MapAreaType.TM_Thunder,
        MapAreaType.TM_Pasai,
        MapAreaType.TM_Soil,
        MapAreaType.TM_fuben,
        MapAreaType.TM_Sanjay,
        MapAreaType.TM_Fighting,
    ];

    /// <summary>Makes the running battle's enemies unbeatable.</summary>
    public static void OutclassInBattle(this Player player)
    {
        var setup = player.Battle!.Setup;
        foreach (var enemy in setup.Enemy.Concat(setup.SecondEnemy))
            (enemy.Level, enemy.Hp) = (MonsterLimits.MaxLevel, short.MaxValue);
    }

    extension(Bot bot)
    {
        /// <summary>Goes to the story tile of a step, or talks to whoever starts it.</summary>
        /// <param name="losses">How often the step's battle has been lost: each loss is met with more training.</param>
        /// <param name="rematch">The step's battle as it was lost before, which the team is chosen for.</param>
        public void SeekScene(string step, int losses = 0, Rematch? rematch = null)
        {
            if (StepsNearTheHealer.Contains(step))
                bot.GetReady(losses, rematch);

            if (step == "2029")
                bot.TalkTo(
                    Gardeners.First(key => !GlobleRecordDispatch.Instance.isMQuestBattled(key)),
                    In_WO_GYM_L1_Re
                );
            else if (step == "2181")
                bot.TalkTo(
                    Penned.First(key => RoleManager.Instance.GetNPCByNameKey(key) is not { Node.Active: false }),
                    Ra_FT_F2_A1
                );
            else if (step == "2034")
                bot.TalkTo(Pupils.First(key => !GlobleRecordDispatch.Instance.isMQuestBattled(key)), In_WA_GMY_L1);
            else if (step == "2115")
            {
                // The slot is used by stepping up to it, so one who stands there already steps back first.
                bot.WalkTo(WorksKey.X, WorksKey.Y - 1, Tw_MA_T1_Re);
                bot.WalkTo(WorksKey.X, WorksKey.Y);
            }
            else if (step == FloorGameStep)
                bot.StepOntoBox();
            else if (Talks.TryGetValue(step, out var talk))
                bot.TalkTo(talk.Key, talk.Area);
            else
                bot.StepOnStoryTile(step);
        }

        /// <summary>Presses the back button of a page that is open, if one is.</summary>
        public void LeavePanels()
        {
            if (bot.CanTap("btnBack"))
                bot.Tap("btnBack");
            else if (bot.CanTap("Panel_Main/btnShadow"))
                bot.FoldMenu();
        }

        /// <summary>Talks to the keeper across the counter of an Inglenook, and takes the offer.</summary>
        public void HealAt(GameAreaType inglenook)
        {
            var keeper = bot.Meet(Keeper, inglenook);
            bot.WalkTo(keeper.tX, keeper.tY - 2);
            bot.AskToBeHealed(RoleDir.up);
        }

        /// <summary>Talks to someone who heals where they stand, from the tile to their right, and takes the offer.</summary>
        public void HealBy(string key, GameAreaType area)
        {
            var healer = bot.Meet(key, area);
            bot.WalkTo(healer.tX + 1, healer.tY);
            bot.AskToBeHealed(RoleDir.left);
        }

        /// <summary>
        /// Talks to the healer that way and takes the offer. The one box that asks may be taken over by the question
        /// whether to reconnect, and the offer is lost with it, so a player whose team is still hurt asks again.
        /// </summary>
        void AskToBeHealed(RoleDir toHealer)
        {
            for (var tries = 1; ; tries++)
            {
                bot.Face(toHealer);
                bot.Tap(WalkingMoves.OkButton);
                bot.Tap("pnl_dialog/funcPrefab");
                if (bot.TakeOffer("k8296"))
                    bot.TakeOffer("k8012");
                bot.WaitForServer();
                if (!IsTeamHurt || tries == HealingTries)
                    break;
                for (bot.Wait(0.5f); !bot.CanWalk; bot.Wait(0.5f))
                    if (!new PopupInterruption().Handle(bot))
                        bot.LeavePanels();
            }
            Check.That(!IsTeamHurt, "the team is healed");
        }

        /// <summary>Accepts the box that asks this, if it comes in a while.</summary>
        /// <returns>Whether it came.</returns>
        bool TakeOffer(string key)
        {
            var asks = () => bot.CanTap("pnl_confirmation/btnAccept") && bot.SeesText(LocalizationEx.Get(key));
            for (var limit = Time.Now + OfferSeconds; !asks() && Time.Now < limit; bot.Step()) { }
            if (!asks())
                return false;
            bot.Tap("pnl_confirmation/btnAccept");
            return true;
        }

        void StepOnStoryTile(string step)
        {
            // The tile may lie on another map, as the first of the caves lies beyond the river.
            var (map, tile) = StoryTiles
                .Build()
                .SelectMany(each => each.Value.Select(tiles => (Map: each.Key, Tiles: tiles)))
                .Where(each => each.Tiles.Value.Contains(step))
                .Select(each => (each.Map, each.Tiles.Key))
                .Single();
            // The tiles of a map are read once the player is on it.
            if (map != MapPlayerDispatch.map_type)
                bot.WalkUntil(spot => spot.Map == map, $"the way to {map}");
            var isInvited = step == "2010" && MapPlayerDispatch.area_type != In_WO_T2_H1_L1;
            // A tile that keeps its step, as the gap below Clinker's Watch does, is met again by stepping onto it anew.
            var standing = Spot.OfPlayer.Tile;
            bot.WalkUntil(
                spot =>
                    spot.Map == map
                    && spot.Tile != standing
                    && Pathfinder.StoryEventAt(spot) == tile
                    && !(isInvited && spot.Tile.X == HealersDoorColumn)
                    && (step != "2043" || LastGlideColumns.Contains(spot.Tile.X)),
                $"the story tile of {step}"
            );
        }

        /// <summary>
        /// Fights in nearby grass (in the later regions, the grass last passed on the way, which the bot walks back to),
        /// catching to fill a short team or to field a stronger monster, gives all spare experience to the first monster
        /// that may still take it, evolves those that are ready, heals a team that is hurt, and puts the strongest
        /// first. A monster far ahead of its trainer takes no experience, so a second one
        /// grows once the first is that far ahead. After the battle ahead has been lost, the bot first heals, buys
        /// potions, and walks back out to the grass, where it trains longer; and, knowing the lineup that beat it, it
        /// fields the monsters that fare best against it, and leads with the best against the first to come in.
        /// </summary>
        void GetReady(int losses, Rematch? rematch)
        {
            isGettingReady = true;
            try
            {
                bot.GetReadyFor(losses, rematch);
            }
            finally
            {
                isGettingReady = false;
            }
        }

        void GetReadyFor(int losses, Rematch? rematch)
        {
            // The grass is outside, and the healer in: the catching and training come first.
            if (losses > 0)
            {
                // A loss leaves the team weak, and the town's healer and clerk are at hand.
                bot.Heal();
                bot.StockUp();
                bot.GoBackToTheGrass();
            }
            else if (CatchingRegions.Contains(MapPlayerDispatch.map_type))
            {
                // A player who has met the later regions' trainers takes potions to the next, and goes back to the
                // grass it passed to fill the team and to train.
                bot.StockUp();
                bot.GoBackToTheGrass();
            }
            var wildBattles = Math.Max(
                TrainingBattles + losses * TrainingBattlesAfterALoss,
                FullTeam - MonMainInfoDispatch.dic_monInfo.Count
            );
            for (var fought = 0; fought < wildBattles && bot.TrainOrCatch(); fought++) { }
            bot.FieldTheStrongest();
            var taker = MonMainInfoDispatch
                .dic_monInfo.Where(each => Allotment.IsAllowed(each.Value.lv, RoleDispatch.Instance.Level))
                .Select(each => each.Key)
                .DefaultIfEmpty(0)
                .Min();
            if (GlobleInfoDispatch.Instance.globleInfoBean!.allot_exp > 0 && taker > 0)
            {
                bot.OpenDetails(taker);
                bot.Tap("BtnShowAllotExp");
                bot.Tap("maxExpBtn");
                bot.Tap("applyAllotBtn");
                bot.WaitForServer();
                for (bot.Wait(1); !bot.CanWalk; bot.Wait(0.5f))
                    if (!new PopupInterruption().Handle(bot))
                        bot.LeavePanels();
            }

            bot.EvolveWhoMay();
            bot.Heal();
            // The skills are weighed with their uses made up, and a stored monster that comes in may be hurt.
            if (rematch is not null)
            {
                bot.FieldAgainst(rematch);
                bot.Heal();
            }
            var team = MonMainInfoDispatch.dic_monInfo;
            bot.Lead(
                rematch?.Lead(team.Values) is { } answer
                    ? team.First(each => each.Value == answer).Key
                    : team.MaxBy(each => (each.Value.lv, -each.Key)).Key
            );
        }

        /// <summary>
        /// Buys potions and revives from the clerk across the counter of the region's Inglenook, as many as make up the
        /// stock and the coins pay for: a player who has lost a battle goes back with more to drink.
        /// </summary>
        void StockUp()
        {
            var (coins, wanted) = (RoleDispatch.Coins, new List<(string Item, int Count)>());
            foreach (var (item, stock) in Stock)
            {
                var price = FDShopMCenter
                    .dic_shopMCBean.Values.First(row => row.itemId == item && row.getAmount == 1)
                    .price;
                var count = Math.Min(stock - BackPackDispatch.Instance.GetItemCount(item), coins / price);
                if (count <= 0)
                    continue;
                wanted.Add((item, count));
                coins -= count * price;
            }
            if (wanted.Count == 0 || !Inglenooks.TryGetValue(MapPlayerDispatch.map_type, out var inglenook))
                return;

            var clerk = bot.Meet(Clerk, inglenook);
            bot.UseFrom(clerk.tX - 2, clerk.tY, RoleDir.right);
            bot.Tap("pnl_dialog/funcPrefab");
            foreach (var (item, count) in wanted)
            {
                // The list shows a few rows at a time, and the revives lie below the tonics.
                for (var drag = 0; drag < ShopDrags && !bot.CanTap($"Panel_Shop_MCenter/{item}/btnBuy"); drag++)
                    bot.Drag("Panel_Shop_MCenter/scrollView", new(0, 200));
                bot.Tap($"Panel_Shop_MCenter/{item}/btnBuy");
                for (var bought = 0; bought < count; bought++)
                    bot.Tap("Panel_Shop_MCenter/btnAccept");
                bot.WaitForServer();
                bot.Tap("Panel_Shop_MCenter/btnCancel");
            }
            bot.Tap("Panel_Shop_MCenter/btnBack");
            for (bot.Wait(0.5f); !bot.CanWalk; bot.Wait(0.5f))
                if (!new PopupInterruption().Handle(bot))
                    bot.LeavePanels();
        }

        /// <summary>
        /// Walks back to where grass was last passed in this region, the nearest to the battle ahead, unless some stirs
        /// within reach in that area already: a loss sends the player to town, which may have none, or other kinds.
        /// </summary>
        void GoBackToTheGrass()
        {
            if (
                grassMet is not { } met
                || met.Map != MapPlayerDispatch.map_type
                || (met.Area == MapPlayerDispatch.area_type && IsGrassInReach())
            )
                return;
            bot.WalkUntil(spot => spot.Area == met.Area && spot.Tile == met.Tile, $"the grass at {met}");
            bot.WaitForGrass();
        }

        /// <summary>Waits a while for grass in reach to stir, where grass was met in this area.</summary>
        /// <returns>Whether some stirs.</returns>
        bool WaitForGrass()
        {
            if (grassMet is not { } met || met.Area != MapPlayerDispatch.area_type)
                return IsGrassInReach();
            for (var limit = Time.Now + GrassStirsSeconds; !IsGrassInReach() && Time.Now < limit; bot.Step()) { }
            return IsGrassInReach();
        }

        /// <summary>Drags the member in a place to the head of the team, so that it is first to fight.</summary>
        void Lead(int slot)
        {
            if (slot == 1)
                return;
            bot.OpenTeam();
            var (from, to) = (
                Sight.TapPoint(bot.WaitFor(MonsterMoves.SlotPath(slot)))!.Value,
                Sight.TapPoint(bot.WaitFor(MonsterMoves.SlotPath(1)))!.Value
            );
            bot.Drag(from, to - from);
            bot.WaitForServer();
            for (bot.Wait(0.5f); !bot.CanWalk; bot.Wait(0.5f))
                if (!new PopupInterruption().Handle(bot))
                    bot.LeavePanels();
        }

        /// <summary>Heals a team that is hurt, at the region's Inglenook or whoever heals there.</summary>
        void Heal()
        {
            if (!IsTeamHurt)
                return;

            if (Healers.TryGetValue(MapPlayerDispatch.map_type, out var healer))
                bot.HealBy(healer.Key, healer.Area);
            else
                bot.HealAt(Inglenooks[MapPlayerDispatch.map_type]);
        }

        /// <summary>
        /// Meets a wild monster where grass stirs within reach, and catches it if it is wanted (see
        /// <see cref="IsWanted"/>); any other is fought for the experience. The wild battle is fought out if the
        /// orbs run out first.
        /// </summary>
        /// <returns>Whether a wild battle was fought.</returns>
        bool TrainOrCatch()
        {
            if (!CatchingRegions.Contains(MapPlayerDispatch.map_type) || !bot.WaitForGrass())
                return false;

            grassMet = Spot.OfPlayer;
            if (!bot.MeetWildMonster())
                return false;
            bot.WaitForCommand();
            var isWanted = IsWanted(PVETeam.PVEen1.Monster);
            bot.Fight(() =>
            {
                if (isWanted && Ball() is { } ball && PVETeam.Me.IsStanding && !PVETeam.Me.Monster.IsFainted)
                    bot.Throw(ball);
                else
                    bot.GiveBestCommand();
            });
            bot.LeaveBattle();
            for (bot.Wait(0.5f); !bot.CanWalk; bot.Wait(0.5f))
                if (!new PopupInterruption().Handle(bot))
                    bot.LeavePanels();
            return true;
        }

        /// <summary>Walks into stirring grass until a wild monster attacks, or gives up after a while as a player does.</summary>
        bool MeetWildMonster()
        {
            for (var tries = 0; tries < WildTries && !bot.IsInBattle; tries++)
            {
                if (PlanToStirringGrass() is [var step, ..])
                    bot.TakeStep(step.Dir);
                else
                    bot.Wait(1);
            }
            return bot.IsInBattle;
        }

        /// <summary>
        /// Puts a stored monster grown further along a member's line in that member's place, and the strongest stored
        /// monster of a kind that the team lacks in place of the weakest member, while it is well above that member.
        /// The storage shows the strongest first.
        /// </summary>
        void FieldTheStrongest()
        {
            for (var swaps = 0; swaps < FullTeam && MonMainInfoDispatch.dic_monInfo.Count == FullTeam; swaps++)
            {
                var (slot, weakest) = MonMainInfoDispatch.dic_monInfo.MinBy(each => (each.Value.lv, -each.Key));
                var stored = Stored();
                var place = stored.FindIndex(each => Outgrown(each) is not null);
                if (place >= 0)
                    slot = Outgrown(stored[place])!.Value;
                else if (
                    (place = stored.FindIndex(each => IsNewKind(each, besides: weakest))) < 0
                    || stored[place].lv < weakest.lv + WellAbove
                )
                    return;
                bot.Store(place, slot);
            }
        }

        /// <summary>
        /// Puts the stored monsters that fare best against a lineup that beat the team in the places of members that fare
        /// worse, one at a time.
        /// </summary>
        void FieldAgainst(Rematch rematch)
        {
            for (var swaps = 0; swaps < FullTeam && MonMainInfoDispatch.dic_monInfo.Count == FullTeam; swaps++)
            {
                var stored = Stored();
                var chosen = rematch.Choose([.. MonMainInfoDispatch.dic_monInfo.Values, .. stored], FullTeam);
                var place = stored.FindIndex(chosen.Contains);
                if (place < 0)
                    return;
                var slot = MonMainInfoDispatch.dic_monInfo.First(each => !chosen.Contains(each.Value)).Key;
                bot.Store(place, slot);
            }
        }

        /// <summary>Puts the monster in a place of the storage in a place of the team, and the member there in storage.</summary>
        void Store(int place, int slot)
        {
            bot.OpenTeam();
            bot.Tap("btnHandBook");
            bot.Tap($"Panel_MonStorage/place[{place}]");
            bot.Tap("BtnReturnStore");
            bot.PickMember(slot);
            bot.WaitForServer();
            for (bot.Wait(0.5f); !bot.CanWalk; bot.Wait(0.5f))
                if (!new PopupInterruption().Handle(bot))
                    bot.LeavePanels();
        }

        /// <summary>
        /// Evolves each member whose evolution the panel allows: its level reached, and the stones and dawn it asks for
        /// held. A player who sees a monster ready to evolve lets it.
        /// </summary>
        void EvolveWhoMay()
        {
            foreach (var slot in MonMainInfoDispatch.dic_monInfo.Keys.Order().ToList())
            {
                if (!MayEvolve(MonMainInfoDispatch.dic_monInfo[slot]))
                    continue;
                bot.OpenDetails(slot);
                bot.Tap("Panel_MDetails/BtnGrowth");
                bot.Tap($"Panel_MDetails/growthList/entry[{(int)GrowthMoves.Entry.Evolve}]");
                bot.Tap("Panel_MonEvo/BtnEvo");
                bot.WaitFor("Panel_MonEvo/labContinue", seconds: 20);
                bot.Tap("Panel_MonEvo/mask");
                bot.WaitFor("Panel_MDetails");
                bot.AnswerNewSkills();
                for (bot.Wait(0.5f); !bot.CanWalk; bot.Wait(0.5f))
                    if (!new PopupInterruption().Handle(bot))
                        bot.LeavePanels();
            }
        }
    }

    static bool IsTeamHurt => MonMainInfoDispatch.dic_monInfo.Values.Any(monster => monster.hp < monster.max_hp());

    static bool IsGrassInReach() => PlanToStirringGrass() is [_, ..];

    /// <summary>The way to the nearest grass that stirs, which is in the area the player is in.</summary>
    static List<(RoleDir Dir, Spot To)>? PlanToStirringGrass()
    {
        var (stirring, area) = (WildMonsterDispatch.Instance.ShownSpots.ToList(), MapPlayerDispatch.area_type);
        return stirring.Count == 0
            ? null
            : Pathfinder.Plan(Spot.OfPlayer, spot => spot.Area == area && stirring.Contains(spot.Tile));
    }

    /// <summary>
    /// Whether a wild monster is worth an orb: when it is of a kind that the team lacks, and the team is short or it is
    /// well above the weakest member.
    /// </summary>
    static bool IsWanted(MonsterInfo wild) =>
        IsNewKind(wild)
            && (
                MonMainInfoDispatch.dic_monInfo.Count < FullTeam
                || wild.lv >= MonMainInfoDispatch.dic_monInfo.Values.Min(each => each.lv) + WellAbove
            )
        || Outgrown(wild) is not null;

    /// <summary>The stored monsters in the order that the storage shows them: the strongest first.</summary>
    static List<MonsterInfo> Stored() =>
        [.. MonStorageDispatch.Instance.GetMonsters().Values.OrderByDescending(each => (each.lv, each.getRare()))];

    /// <summary>
    /// The place of the member whose line the monster is of, when the monster has grown further along it and is of no
    /// lower level: a player takes the grown form over the young one, as the handbook shows them.
    /// </summary>
    static int? Outgrown(MonsterInfo monster) =>
        MonMainInfoDispatch
            .dic_monInfo.Where(each =>
                each.Value.Species.evolveGroupId == monster.Species.evolveGroupId
                && each.Value.Species.evolved < monster.Species.evolved
                && each.Value.lv <= monster.lv
            )
            .Select(each => (int?)each.Key)
            .FirstOrDefault();

    /// <summary>Whether no other member is of the monster's line: a team of one kind falls to one kind of enemy.</summary>
    static bool IsNewKind(MonsterInfo monster, MonsterInfo? besides = null) =>
        MonMainInfoDispatch.dic_monInfo.Values.All(member =>
            member == besides || member.Species.evolveGroupId != monster.Species.evolveGroupId
        );

    /// <summary>The plainest catching orb in the bag, if any: the better ones are kept while plain ones last.</summary>
    static string? Ball() =>
        (FixedDataItem.Instance.GetItemIds(ItemType.Consu6, ConSubType.MonBall) ?? [])
            .Where(ball => BackPackDispatch.Instance.GetItemCount(ball) > 0)
            .MinBy(ball => FixedDataItem.Instance.GetBean(ball)!.SortPriority);

    static bool MayEvolve(MonsterInfo monster)
    {
        var species = monster.Species;
        if (species.evolveLevel <= 0 || monster.lv < species.evolveLevel || monster.GetNextEvo(species) is null)
            return false;
        var limit = FDMonEvoLimit.dic_EvoLimit[species.evolved][species.rare];
        var stones = FixedDataItem.Instance.GetItemIds(ItemType.Equip7, ConSubType.EvoStone) ?? [];
        int[] elements = monster.isTwoAttr() ? [species.attribute1, monster.getAttri2()] : [species.attribute1];
        return monster.lv_dawn >= limit.lv_dawn
            && (
                limit.needStoneNum == 0
                || elements.All(element =>
                    BackPackDispatch.Instance.GetItemCount(stones.ElementAtOrDefault(element - 1) ?? "")
                    >= limit.needStoneNum
                )
            );
    }
}
