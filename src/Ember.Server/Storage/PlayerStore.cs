using System.Globalization;
using Ember.Server.Core;

namespace Ember.Server.Storage;

/// <summary>
/// Loads players on demand and writes what has changed in them. Only the players that a change used are looked at,
/// and only those in play, or whose session a re-login may resume, stay loaded, so that the cost of a request does not
/// grow with the number of roles in the save.
/// </summary>
public sealed class PlayerStore
{
    const int FirstId = 10001;

    readonly World world;
    readonly Database database;
    readonly Dictionary<string, Player> loaded = [];
    readonly List<string> created = [];
    readonly List<(Player Player, string Name, string Json)> written = [];

    internal PlayerStore(World world, Database database) => (this.world, this.database) = (world, database);

    public IEnumerable<Player> All => database.Rows("SELECT id FROM players ORDER BY id").Select(row => Load(row[0]!));

    public Player? OfAccount(string? accountId) =>
        database.Value("SELECT id FROM players WHERE account = $0", accountId ?? "") is { } id ? Load(id) : null;

    public string? AccountOf(string playerId) => database.Value("SELECT account FROM players WHERE id = $0", playerId);

    internal Player Create(string accountId)
    {
        var id =
            $"{FirstId + int.Parse(database.Value("SELECT count(*) FROM players")!, CultureInfo.InvariantCulture)}";
        database.Execute("INSERT INTO players VALUES ($0, $1)", id, accountId);
        created.Add(id);
        return Load(id);
    }

    internal void Write()
    {
        foreach (var player in loaded.Values.Where(player => player.Sections.IsTouched))
        foreach (var (name, json) in player.Sections.Changes())
        {
            database.Execute("INSERT OR REPLACE INTO sections VALUES ($0, $1, $2)", player.Id, name, json);
            written.Add((player, name, json));
        }
    }

    internal void Confirm()
    {
        foreach (var (player, name, json) in written)
            player.Sections.MarkSaved(name, json);
        Settle();
    }

    internal void Revert()
    {
        foreach (var id in created)
            loaded.Remove(id);
        foreach (var player in loaded.Values.Where(player => player.Sections.IsTouched))
            player.Sections.Revert();
        Settle();
    }

    /// <summary>The number of players held in memory.</summary>
    public int Loaded => loaded.Count;

    void Settle()
    {
        written.Clear();
        created.Clear();
        foreach (var player in loaded.Values)
            player.Sections.Settle();
        foreach (var (id, _) in loaded.Where(entry => entry.Value is { Connection: null, Session: null }).ToList())
            loaded.Remove(id);
    }

    Player Load(string id)
    {
        if (!loaded.TryGetValue(id, out var player))
        {
            var rows = database.Rows("SELECT name, json FROM sections WHERE player = $0", id);
            loaded[id] = player = new(world, id, new(rows.ToDictionary(row => row[0]!, row => row[1]!)));
        }
        return player;
    }
}
