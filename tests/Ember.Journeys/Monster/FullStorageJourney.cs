/*
 * Fills the storage with 500 monsters of varied species and levels, then scrolls the list from top
 * to bottom, watching how many cells are live and whether a name had to shrink. Afterwards it
 * tries to compose one more monster and waits for the tip that refuses it.
 */
using Ember.Client.Monster;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables;

namespace Ember.Journeys.Monster;

/// <summary>A storage of 500 scrolls to its end on a screenful of cells, and leaves no room for a composed monster.</summary>
sealed class FullStorageJourney : Journey
{
    const int Stored = 500;
    const int MostCells = 25;

    protected internal override void Seed(Player player)
    {
        var species = player.Tables.Rows(GameTables.Monster);
        // The loop watches the storage and not i, since adopted monsters may join the team first.
        // Levels run from 1 to 60: i = 8 gives 1 + 56 = 57, and i = 9 gives 1 + 63 % 60 = 4.
        for (var i = 0; player.Monsters.Storage.Count < Stored; i++)
            player.Adopt(species[i % species.Count].hashId, 1 + i * 7 % 60);
        player.Grant("11_10001", 999);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.OpenTeam();
        Bot.Tap("btnHandBook");
        var list = Bot.WaitFor("Panel_MonStorage/scrollView").Require<ListView>();
        Bot.Shot("roster-storage-full");
        // The pointer has to rest on the list before the wheel turns, or the list would not get
        // the scrolling.
        Input.Feed.PointerMove(list.WorldRect.Center);
        var shrunk = new SortedSet<string>(StringComparer.Ordinal);
        // The condition does the work: each poll scrolls a notch and gathers shrunken names, until
        // the last monster has a cell.
        Bot.WaitUntil(() =>
        {
            Input.Feed.Wheel(-1);
            shrunk.UnionWith(ShrunkNames());
            return list.CellOf(Stored - 1) != null;
        });
        Check.That(Sight.Live<StoreItem>().Count() <= MostCells);
        Check.That(shrunk.Count == 0, $"every kind's name shows at its size, but not {string.Join(", ", shrunk)}");

        Bot.Tap("Panel_MonStorage/btnBack");
        Bot.Tap("Panel_Monster/btnBack");
        Bot.OpenHandbook();
        Bot.Tap("entry[0]");
        Bot.Tap("btnComponed");
        Bot.WaitForTip("k2019");
    }

    static IEnumerable<string> ShrunkNames() =>
        Sight
            .Live<StoreItem>()
            .Select(cell => cell.Node.FindDeep("lab_name")?.Get<Label>())
            .OfType<Label>()
            .Where(name => name.Node.ActiveInHierarchy && name.ShownFontSize < name.FontSize)
            .Select(name => $"{name.Text} ({name.TextSize.X:0} wide at {name.ShownFontSize:0.#})");
}
