using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Growth;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>The client's copy of one monster. Every panel and list refers to the same object.</summary>
public sealed class MonsterInfo
{
    const int FinalPhase = 3;
    const int DoubleEffortSlot = 2;

    MonAttriUPBean dawnUPBean = null!;
    MonAttriUPBean qinmiUPBean = null!;

    public string hashId = "";
    public string nickname = "";

    /// <summary>The PP left of each equipped skill, in the order in which they are shown.</summary>
    public OrderedDictionary<string, int> dic_skills = [];
    public MonState m_status;
    public Dictionary<Attri, int> dic_equip_add = [];

    /// <summary>The temper.</summary>
    public int m_character;

    /// <summary>The team slot, from 1; 0 in storage.</summary>
    public int m_order;
    public int lv,
        exp,
        max_exp;
    public int lv_intimacy,
        feed_exp,
        max_feed_exp;
    public int dawn_exp,
        max_dawn_exp;
    public int lv_star,
        lv_class;

    /// <summary>A further multiplier on max HP, during a mythical challenge.</summary>
    public float other_scale = 1;

    /// <summary>The stats before the dawn, intimacy and temper factors.</summary>
    public int b_max_hp,
        b_atk,
        b_def,
        b_satk,
        b_sdef,
        b_spe;
    public List<string> learned_skills = [];

    /// <summary>By stat index: max HP, attack, defence, special attack, special defence, speed.</summary>
    public List<int> effort_val = [],
        individ_val = [];

    public MonsterBean Species { get; private set; } = null!;
    public string mon_id { get; private set; } = "";
    public int hp { get; private set; }
    public int lv_dawn { get; private set; }

    /// <summary>A second element gained by merging.</summary>
    public int attribute2 { private get; set; }

    /// <summary>Only the records of the team's login push carry equipment.</summary>
    public List<string>? equipids { get; private set; }
    public List<string> extra_gain { get; private set; } = [];
    public bool IsFainted => hp == 0;

    TemperBean? Temper => FDTemperRev.Instance.getBean(m_character);
    TemperBean? RecommendedTemper => FDTemperRev.Instance.getBean(Species.recommendTemper);
    StatFactors Factors => new(dawnUPBean, lv_dawn, qinmiUPBean, lv_intimacy, Temper);

    public void setMonId(string _mon_id)
    {
        Species = FixedDataMonster.dic_monsterBean[_mon_id];
        mon_id = _mon_id;
        dawnUPBean = FDMonDawnUP.Instance.GetBean(Species.rare)!;
        qinmiUPBean = FDMonQinmiUP.Instance.GetBean(Species.rare)!;
    }

    public void setEquips(List<string> _equipids) => equipids = _equipids;

    public void setTemper(int _temper) => m_character = _temper;

    public void SetDawnLV(int _lv_dawn) => lv_dawn = _lv_dawn;

    public void InitExtraGain(List<string> _extra_gain) => extra_gain = _extra_gain;

    public void SetExtraGain(int index, string ItemId) => extra_gain[index] = ItemId;

    public void setHp(int tmp_hp)
    {
        hp = Math.Max(0, tmp_hp);
        max_hp();
    }

    public string getNickName() => string.IsNullOrEmpty(nickname) ? Species.GetName() : nickname;

    public int getRare() => (int)Species.rare;

    public MonsterBean? GetNextEvo(MonsterBean cur_bean) => FixedDataMonster.Instance.GetBean(cur_bean.evolveId);

    /// <summary>Also lowers <see cref="hp"/> to it, which is how a max HP that has dropped takes effect.</summary>
    public int max_hp()
    {
        var most = Factors.MaxHp(b_max_hp, other_scale) + GetEquip(Attri.MAXHP);
        hp = Math.Min(hp, most);
        return most;
    }

    public int atk() => Factors.Apply(b_atk, Attri.ATK) + GetEquip(Attri.ATK);

    public int def() => Factors.Apply(b_def, Attri.DEF) + GetEquip(Attri.DEF);

    public int satk() => Factors.Apply(b_satk, Attri.SATK) + GetEquip(Attri.SATK);

    public int sdef() => Factors.Apply(b_sdef, Attri.SDEF) + GetEquip(Attri.SDEF);

    public int spe() => Factors.Apply(b_spe, Attri.SPEED) + GetEquip(Attri.SPEED);

    /// <summary>The effective stats by stat index.</summary>
    public int[] Stats() => [max_hp(), atk(), def(), satk(), sdef(), spe()];

    public int combat() => Stats().Sum();

    /// <summary>The stats by stat index, equipment included, one intimacy level on: what feeding shows next.</summary>
    public int[] StatsAtNextIntimacy() =>
        StatsWith(Factors with { IntimacyLevel = Math.Min(lv_intimacy + 1, MonsterLimits.MaxIntimacy) });

    /// <summary>The stats by stat index, equipment included, one dawn level on: what the dawn panel shows next.</summary>
    public int[] StatsAtNextDawn() => StatsWith(Factors with { DawnLevel = lv_dawn + 1 });

    int[] StatsWith(StatFactors factors) =>
        [
            factors.Apply(b_max_hp, Attri.MAXHP) + GetEquip(Attri.MAXHP),
            factors.Apply(b_atk, Attri.ATK) + GetEquip(Attri.ATK),
            factors.Apply(b_def, Attri.DEF) + GetEquip(Attri.DEF),
            factors.Apply(b_satk, Attri.SATK) + GetEquip(Attri.SATK),
            factors.Apply(b_sdef, Attri.SDEF) + GetEquip(Attri.SDEF),
            factors.Apply(b_spe, Attri.SPEED) + GetEquip(Attri.SPEED),
        ];

    public int getAttri2() => Species.attribute2 != 0 ? Species.attribute2 : attribute2;

    public bool isTwoAttr() => Species.attribute1 != 0 && getAttri2() != 0;

    public bool fullLv() => lv == MonsterLimits.MaxLevel;

    public bool canSuperEvo() =>
        Species.evolved == FinalPhase
        && FDSEvoSettings.dic_SEvoSets.GetValueOrDefault(Cells.Number(mon_id)) is { opened: true }
        && lv_intimacy == MonsterLimits.MaxIntimacy;

    public float exp_rate() => (float)exp / max_exp;

    public float feed_exp_rate() => (float)feed_exp / max_feed_exp;

    public float dawn_exp_rate() => (float)dawn_exp / max_dawn_exp;

    public float hp_rate() => (float)hp / max_hp();

    public int GetAllEV() => effort_val.Sum();

    public int GetAllIV() => individ_val.Sum();

    public bool isMaxEVs() => GetAllEV() >= MonsterDef.MaxEffort;

    public bool isDoubleEVs() => extra_gain.ElementAtOrDefault(DoubleEffortSlot) is not (null or "0");

    public string GetTemperName() => RowTexts.OrEmpty(Temper?.nameKey);

    public string getTemperDesc() => RowTexts.OrEmpty(Temper?.descKey);

    public string getRecTemper() => RowTexts.OrEmpty(RecommendedTemper?.nameKey);

    public string getRecTemperDesc() => RowTexts.OrEmpty(RecommendedTemper?.descKey);

    public string getTemperName_Rec() => Localization.Format("k5189", GetTemperName(), getRecTemper());

    /// <summary>The stat index that the species' recommended temper raises; 0 for none.</summary>
    public int getRecTemperIndex() =>
        RecommendedTemper is { } row
            ? Array.FindIndex([row.atk, row.def, row.satk, row.sdef, row.speed], factor => factor > 1) + 1
            : 0;

    /// <summary>1 when the skill's book may teach it, 0 when it is equipped already, -1 when it is not allowed.</summary>
    public int CanLearnSkill(string skillId)
    {
        if (dic_skills.ContainsKey(skillId))
            return 0;
        return
            FDSBookLearnLimit.dic_SBookLimit.GetValueOrDefault(skillId)?.Admits(Species, attribute2, lv, lv_intimacy)
                is true
            ? 1
            : -1;
    }

    /// <summary>Equips a skill at full PP in the place of another, or at the end when that one is not equipped.</summary>
    public void ReplaceSkill(string equipSkillId, string learnSkillId)
    {
        var place = dic_skills.IndexOf(equipSkillId);
        dic_skills.Remove(equipSkillId);
        dic_skills.Insert(place >= 0 ? place : dic_skills.Count, learnSkillId, MaxPP(learnSkillId));
        LocalDataMan.UpdateSkillOrder(hashId, dic_skills);
    }

    public void UpdateSkillPP(int addPP)
    {
        foreach (var (skillId, left) in dic_skills.Where(skill => skill.Value < MaxPP(skill.Key)).ToList())
            dic_skills[skillId] = Math.Min(left + addPP, MaxPP(skillId));
    }

    /// <summary>The most PP that any one skill lacks.</summary>
    public int GetRestoreMaxPPVal() => dic_skills.Select(skill => MaxPP(skill.Key) - skill.Value).Append(0).Max();

    /// <summary>What the equipment worn adds to a stat.</summary>
    public int GetEquip(Attri attri) =>
        EquipBonus.To(attri, (equipids ?? []).Where(IsWorn).Select(FDItemExtra.Instance.getBean));

    /// <summary>Whether an equipment slot holds an item.</summary>
    public static bool IsWorn(string slot) => slot != EmptySlot;

    /// <summary>What an equipment slot holds when it is empty.</summary>
    public const string EmptySlot = "0";

    /// <summary>A copy that later changes to this record do not reach.</summary>
    public MonsterInfo Snapshot()
    {
        var copy = (MonsterInfo)MemberwiseClone();
        (copy.dic_skills, copy.dic_equip_add) = (new(dic_skills), new(dic_equip_add));
        (copy.learned_skills, copy.extra_gain, copy.equipids) = (
            [.. learned_skills],
            [.. extra_gain],
            equipids?.ToList()
        );
        (copy.effort_val, copy.individ_val) = ([.. effort_val], [.. individ_val]);
        return copy;
    }

    static int MaxPP(string skillId) => FixedDataSkills.Instance.dic_skillInfoBean[skillId].ppMax;
}
