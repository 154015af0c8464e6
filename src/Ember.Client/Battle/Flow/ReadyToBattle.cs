/*
 * Turns the start record into the line-up of a battle. PVEDispatch stores the raw strings, and
 * BattleManager calls StartBattleHandler once the stage is loaded, before any monster is sent out.
 * The record is read strictly from front to back: formation, enemy type, then one run of monsters
 * for each side.
 */
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>Keeps the server's start record until the stage is ready, then turns it into the monsters of each side.</summary>
public static class ReadyToBattle
{
    /// <summary>
    /// Species, level, attribute2 and maximum HP, as AddMonData reads them. A run with a count of 2
    /// therefore takes 8 strings.
    /// </summary>
    const int StringsPerMonster = 4;

    public static List<string>? BatFormationList { get; set; }
    public static BattleFormation battleFormation => BattleLineup.battleFormation;
    public static EnemyType enemyType => BattleLineup.enemyType;
    public static bool HasAlly => BattleLineup.HasAlly;
    public static bool HasTwoEnemies => BattleLineup.HasTwoEnemies;

    /// <inheritdoc cref="BattleLineup.IsWild"/>
    public static bool IsWild => BattleLineup.IsWild;

    /// <returns>False when no record is stored.</returns>
    public static bool StartBattleHandler()
    {
        // Without a record the line-up and the kind of loss stay as they were.
        if (BatFormationList is null)
            return false;
        PVEDispatch.Instance.showLoseUIType = ShowLoseUIType.None;
        var record = new PayloadReader(BatFormationList);
        (BattleLineup.battleFormation, BattleLineup.enemyType) = (
            record.Enum<BattleFormation>(),
            record.Enum<EnemyType>()
        );
        // Needs the formation assigned above, as the number of places on each side follows from
        // it.
        BattleScenes.Instance.SetMonsterPosition(HasAlly ? 2 : 1, HasTwoEnemies ? 2 : 1);

        // The last run takes the rest of the record, except that with four sides every run has its count.
        var allCounted = HasAlly && HasTwoEnemies;
        // The reader moves forward with each run, so these three lines must keep the order of the
        // record: first enemy, own team, second enemy. One against one, the first enemy takes all
        // that is left. With an ally alone, the first enemy has a count and the own team takes the
        // rest.
        PVEDispatch.enemy1_monInfoList = Run(PVETeam.PVEen1, HasAlly || HasTwoEnemies);
        PVEDispatch.ourTeam_monInfoList = HasAlly ? Run(PVETeam.PVEOur, allCounted) : [];
        PVEDispatch.enemy2_monInfoList = HasTwoEnemies ? Run(PVETeam.PVEen2, allCounted) : [];
        return true;

        List<MonsterInfo> Run(PVETeam side, bool counted) =>
            AddMonData($"{side}", counted ? record.Take(record.Int(0) * StringsPerMonster) : record.Rest());
    }

    public static List<MonsterInfo> AddMonData(string field, List<string> list_msg) =>
        new PayloadReader(list_msg).Each(run =>
        {
            // The id is the side's name and the position of the monster's first string, so it must
            // be made before anything is read. The monsters of a side get 0, 4, 8 and so on, which
            // keeps them apart.
            var monster = new MonsterInfo { hashId = $"{field}{run.Count - run.Remaining}" };
            var species = run.Text();
            // An unknown species stops the whole record before the id reaches setMonId.
            if (FixedDataMonster.Instance.GetBean(species) is null)
                throw new PayloadException($"there is no species {species}");
            monster.setMonId(species);
            (monster.lv, monster.attribute2, monster.b_max_hp) = (run.Int(), run.Int(), run.Int(1));
            // The record gives no current HP, so a monster starts with its maximum, which has to
            // be set first.
            monster.setHp(monster.b_max_hp);
            return monster;
        });
}
