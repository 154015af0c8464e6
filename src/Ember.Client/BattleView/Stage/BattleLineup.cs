using Ember.Client.Monster;
using Ember.Protocol;

namespace Ember.Client.BattleView;

/// <summary>Who fights: the formation and the kind of enemy that the start record gives, and the teams beside the player's.</summary>
public static class BattleLineup
{
    public static BattleFormation battleFormation { get; set; }
    public static EnemyType enemyType { get; set; }

    public static bool HasAlly => battleFormation is BattleFormation.TwoVSOne or BattleFormation.TwoVSTwo;
    public static bool HasTwoEnemies => battleFormation is BattleFormation.OneVSTwo or BattleFormation.TwoVSTwo;

    /// <summary>The enemy can be caught, and running from it is no defeat.</summary>
    public static bool IsWild => enemyType is EnemyType.WildMonster or EnemyType.PickUpFruit;

    public static List<MonsterInfo> enemy1_monInfoList { get; set; } = [];
    public static List<MonsterInfo> enemy2_monInfoList { get; set; } = [];

    /// <summary>The allied trainer's monsters. The player's own are the team itself, changed in place.</summary>
    public static List<MonsterInfo> ourTeam_monInfoList { get; set; } = [];

    /// <summary>Tokens are read by name, and the enemies' levels and HP show.</summary>
    public static bool BattleDebug { get; set; }
}
