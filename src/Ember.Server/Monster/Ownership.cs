using Ember.Protocol;
using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Monster;

namespace Ember.Server.Monster;

/// <summary>A player's monsters: how one joins them, and how the client is told of it.</summary>
public static class Ownership
{
    extension(Player player)
    {
        public MonsterState Monsters => player.Get<MonsterState>();

        public Bestiary Bestiary => player.Tables.Index(tables => new Bestiary(tables));

        public bool HasRoomForMonster =>
            player.Monsters.Count < player.Tables.Rows(GameTables.SetsAllServer)[0].StorageLimit;

        /// <summary>Files a new monster on the team or, when that is full, in storage. Nothing is pushed.</summary>
        public MonsterRecord Adopt(MonsterRecord monster)
        {
            var owned = player.Monsters;
            monster.Id = $"{player.Id}m{++owned.Obtained}";
            (owned.Team.Count < MonsterLimits.TeamSize ? owned.Team : owned.Storage).Add(monster);
            owned.Register(monster.SpeciesId);
            player.Raise(new MonsterObtained(monster));
            return monster;
        }

        /// <summary>Creates and files a monster. Nothing is pushed.</summary>
        public MonsterRecord Adopt(string speciesId, int level) =>
            player.Adopt(player.Bestiary.Create(speciesId, level, player.Random));

        /// <summary>Has the client file a monster that was adopted, and show it if asked.</summary>
        public void PushMonster(MonsterRecord monster, bool showTip = false) =>
            player.Push(
                ServerProtocol.Monster,
                MonsterType.Common,
                MCommonProtocol.Area_Monster_AddResponse,
                showTip ? MCommonProtocol.ShowAddMonTips : MCommonProtocol.Succeed,
                player.Record(monster)
            );

        /// <summary>The run of 31 strings in which a whole monster travels.</summary>
        public List<string> Record(MonsterRecord monster) =>
            Payload.Of(
                monster.Id,
                monster.SpeciesId,
                monster.Nickname,
                Payload.Join('#', monster.Skills.Select(skill => Payload.Join(';', skill.Key, skill.Value))),
                monster.Condition.ToString(),
                player.Monsters.SlotOf(monster),
                Payload.Join(';', monster.Equipment.AsEnumerable()),
                (monster.Temper, monster.Level, monster.Intimacy, monster.Exp, monster.Hp),
                (monster.MergedElement, monster.IntimacyExp),
                Payload.Join(';', monster.Learned),
                Payload.Join(';', monster.Efforts),
                Payload.Join(';', monster.Talents),
                Payload.Join(';', monster.ExtraGains.AsEnumerable()),
                (monster.Dawn, monster.DawnExp, Star: 0, Class: 0),
                player.Bestiary.BaseStats(monster).Entries(),
                Levelling.ExpToNext(monster.Level),
                Levelling.IntimacyExpToNext(monster.Intimacy),
                Levelling.DawnExpToNext(monster.Dawn)
            );
    }
}

/// <summary>The player has a new monster, by whatever means.</summary>
public sealed record MonsterObtained(MonsterRecord Monster);
