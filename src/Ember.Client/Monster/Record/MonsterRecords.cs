using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>Reads the server's monster records and stat lists, and files newly obtained monsters.</summary>
public static class MonsterRecords
{
    extension(FDUtils)
    {
        /// <summary>Reads one run of strings. A malformed one abandons the message.</summary>
        public static MonsterInfo GetMonInfo(List<string> msg)
        {
            var run = new PayloadReader(msg);
            var monster = new MonsterInfo { hashId = run.Text() };
            monster.setMonId(KnownSpecies(run.Text()));
            monster.nickname = run.Text();
            monster.dic_skills = LocalDataMan.InitSkillOrder(monster.hashId, Skills(run.Split('#')));
            (monster.m_status, monster.m_order) = (run.Enum<MonState>(), run.Int());
            // Every record carries its slots, so that a stored monster keeps what its equipment adds.
            monster.setEquips(run.Split(';').Rest());
            (monster.m_character, monster.lv, monster.lv_intimacy, monster.exp) = (
                run.Int(),
                run.Int(),
                run.Int(),
                run.Int()
            );
            var hp = run.Int();
            (monster.attribute2, monster.feed_exp) = (run.Int(), run.Int());
            monster.learned_skills = run.Split(';').Rest();
            monster.effort_val = run.Split(';').Each(value => value.Int());
            monster.individ_val = run.Split(';').Each(value => value.Int());
            monster.InitExtraGain(run.Split(';').Rest());
            monster.SetDawnLV(run.Int());
            (monster.dawn_exp, monster.lv_star, monster.lv_class) = (run.Int(), run.Int(), run.Int());
            ReadBaseStats(monster, run);
            (monster.max_exp, monster.max_feed_exp, monster.max_dawn_exp) = (run.Int(), run.Int(), run.Int());

            // Last, since it is capped by a max HP that most other fields bear on.
            monster.setHp(hp);
            return monster;
        }

        /// <summary>Files a new monster on the team or in storage, and in the handbook; null for a run of the wrong length.</summary>
        public static MonsterInfo? AddNewMonster(List<string>? list_msg)
        {
            if (list_msg?.Count != FDUtils.MonInMemorySize)
                return null;

            var monster = GetMonInfo(list_msg);
            GlobleInfoDispatch.Instance.globleInfoBean?.AddMonCount();
            if (monster.m_order != 0)
                MonMainInfoDispatch.Instance.AddTeamMonster(monster, monster.m_order);
            else
                MonStorageDispatch.Instance.AddtoStorage(monster);
            HandBookDispatch.Instance.UpdateCatptedMon(monster);
            return monster;
        }

        public static void ShowGetMonsterTipsPanel(MonsterInfo monsterInfo, Action? callbak) =>
            UICore.Instance.LoadUI<Panel_GetMonsterTips>(
                GameUIType.Panel_GetMonsterTips,
                tips => tips.Open(monsterInfo, callbak)
            );

        /// <summary>Sets one base stat from its stat index and value.</summary>
        public static MonsterInfo UpdateAttri(MonsterInfo monInfo, List<string> list_msg)
        {
            var entries = new PayloadReader(list_msg);
            var (index, value) = (entries.Int(), entries.Int());
            _ = index switch
            {
                0 => monInfo.b_max_hp = value,
                1 => monInfo.b_atk = value,
                2 => monInfo.b_def = value,
                3 => monInfo.b_satk = value,
                4 => monInfo.b_sdef = value,
                5 => monInfo.b_spe = value,
                _ => 0,
            };
            return monInfo;
        }

        /// <summary>Sets the six base stats of the monster that the first entry names.</summary>
        public static void UpdateBaseAttri(List<string> list_msg)
        {
            var entries = new PayloadReader(list_msg);
            var hashId = entries.Text();
            Log.Info($"hashId:{hashId}");
            if (MonMainInfoDispatch.Instance.GetMonster(hashId) is { } monster)
                ReadBaseStats(monster, entries);
        }

        public static MonsterInfo getUpdateAbility(MonsterInfo mon_info, List<string> list_data)
        {
            ReadBaseStats(mon_info, new(list_data));
            return mon_info;
        }

        public static bool MonAllDead() => MonMainInfoDispatch.dic_monInfo.Values.All(monster => monster.IsFainted);
    }

    /// <summary>The records of a push that holds several, back to back.</summary>
    internal static List<MonsterInfo> ReadAll(PayloadReader payload)
    {
        using (Preferences.Current.SavingOnce())
            return payload.Each(rest => GetMonInfo(rest.Take(FDUtils.MonInMemorySize)));
    }

    static void ReadBaseStats(MonsterInfo m, PayloadReader r) =>
        (m.b_atk, m.b_def, m.b_satk, m.b_sdef, m.b_spe, m.b_max_hp) = (
            r.Int(),
            r.Int(),
            r.Int(),
            r.Int(),
            r.Int(),
            r.Int()
        );

    static string KnownSpecies(string id) =>
        FixedDataMonster.dic_monsterBean.ContainsKey(id) ? id : throw new PayloadException($"there is no species {id}");

    static string KnownSkill(string id) =>
        FixedDataSkills.Instance.GetBean(id) != null ? id : throw new PayloadException($"there is no skill {id}");

    static OrderedDictionary<string, int> Skills(PayloadReader pairs)
    {
        var skills = new OrderedDictionary<string, int>();
        foreach (var pair in pairs.Each(rest => rest.Split(';')))
        {
            var skillId = KnownSkill(pair.Text());
            if (!skills.TryAdd(skillId, pair.Int()))
                Log.Error($"重复的物品ID:{skillId}");
        }
        return skills;
    }
}
