using Ember.Server.Core;
using Ember.Server.Storage;

namespace Ember.Server.Monster;

/// <summary>The player's monsters: the team in slot order, the storage, and the handbook.</summary>
[SaveSection("MonsterState")]
public sealed class MonsterState
{
    [SaveName("Team")]
    public List<MonsterRecord> Team { get; } = [];

    [SaveName("Storage")]
    public List<MonsterRecord> Storage { get; } = [];

    /// <summary>The species ever owned, in the order they were first obtained.</summary>
    [SaveName("Handbook")]
    public List<string> Handbook { get; } = [];

    /// <summary>How many monsters were ever obtained; numbers their instance ids.</summary>
    [SaveName("Obtained")]
    public int Obtained { get; set; }

    public IEnumerable<MonsterRecord> All => Team.Concat(Storage);
    public int Count => Team.Count + Storage.Count;

    /// <summary>From the team or the storage; the request is refused when the player has no such monster.</summary>
    public MonsterRecord Find(string id) => Rule.Found(All.FirstOrDefault(monster => monster.Id == id));

    public MonsterRecord OnTeam(string id) => Rule.Found(Team.Find(monster => monster.Id == id));

    public MonsterRecord InStorage(string id) => Rule.Found(Storage.Find(monster => monster.Id == id));

    /// <summary>From 1; 0 for a monster in storage.</summary>
    public int SlotOf(MonsterRecord monster) => Team.IndexOf(monster) + 1;

    public void Register(string speciesId)
    {
        if (!Handbook.Contains(speciesId))
            Handbook.Add(speciesId);
    }
}
