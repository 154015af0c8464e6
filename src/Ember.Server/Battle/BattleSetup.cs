using Ember.Protocol;
using Ember.Server.Monster;
using Ember.Tables.Activities;
using Ember.Tables.Map;

namespace Ember.Server.Battle;

/// <summary>Who fights a battle, and what it is about. <see cref="Opponents"/> makes the usual ones.</summary>
public sealed record BattleSetup(BattleKind Kind, List<MonsterRecord> Enemy)
{
    public List<MonsterRecord> SecondEnemy { get; init; } = [];
    public List<MonsterRecord> Ally { get; init; } = [];

    /// <summary>The opponent as the request named it: a wild monster's AI id, an NPC's name key, a myth's species.</summary>
    public string Key { get; init; } = "";

    /// <summary>The quest step of a story battle.</summary>
    public string Step { get; init; } = "";
    public TerrainType Terrain { get; init; }
    public Fub1TrainerBean? Trainer { get; init; }

    /// <summary>Multiplies the max HP of the player's monsters.</summary>
    public float HpScale { get; init; } = 1;

    public EnemyType EnemyType =>
        Kind switch
        {
            BattleKind.Wild or BattleKind.Fishing => EnemyType.WildMonster,
            BattleKind.Fruit => EnemyType.PickUpFruit,
            BattleKind.Trainer => EnemyType.Trainer,
            BattleKind.Myth => EnemyType.MythMonster,
            BattleKind.TimeGate => EnemyType.TimeGate,
            BattleKind.Story => EnemyType.FightNPC,
            _ => EnemyType.Other,
        };

    public BattleFormation Formation =>
        (Ally.Count, SecondEnemy.Count) switch
        {
            (0, 0) => BattleFormation.OneVSOne,
            (0, _) => BattleFormation.OneVSTwo,
            (_, 0) => BattleFormation.TwoVSOne,
            _ => BattleFormation.TwoVSTwo,
        };

    public bool IsStory => Kind is BattleKind.Story or BattleKind.BranchStory;

    /// <summary>The enemy belongs to nobody, so it can be caught or driven off.</summary>
    public bool IsWild => EnemyType is EnemyType.WildMonster or EnemyType.PickUpFruit;
}
