/*
 * Picks the sound for each phase of a skill effect. At type initialisation, Names unrolls the
 * compact id ranges into full effect names, which become the keys of the element table and,
 * through Table, of the two exception tables. SoundOf then goes from name to element to that
 * element's three sounds, and for a hit asks the exception tables first.
 */
using static Ember.Client.Spine.BattleSound;

namespace Ember.Client.BattleView;

/// <summary>Gives each skill effect, by its name, an element and the sounds of its phases.</summary>
public static class SkillTypeData
{
    public const string Prefix = "skillfx";

    /// <summary>
    /// An id may stand in one row only: ToDictionary throws on a duplicate key, which would make
    /// the type's initialisation fail.
    /// </summary>
    static readonly Dictionary<string, BattleProp> skillData = new (BattleProp Element, string Ids)[]
    {
        (BattleProp.Wood, "1025-1046 1205-1206 1216-1217 1231-1233 1280"),
        (BattleProp.Water, "1047-1068 1123-1125 1207 1218-1219 1230 1234-1236 1253 1281 1285"),
        (BattleProp.Wind, "1069-1088 1210 1222-1223 1240-1242 1278"),
        (BattleProp.Fire, "1089-1105 1208-1209 1220 1237-1239 1284"),
        (BattleProp.Machinery, "1126-1159 1211 1224-1225 1243-1245 1279"),
        (BattleProp.Thunder, "1161-1186 1212 1226-1227 1246-1248 1283"),
        (BattleProp.Soil, "1106-1117 1187-1190 1192-1204 1213-1214 1221 1228-1229 1249-1252 1282"),
        (BattleProp.Wrestle, "1254-1277"),
        (BattleProp.None, "1001-1024 1118-1122 1160 1215"),
    }
        .SelectMany(row => Names(row.Ids).Select(name => (name, row.Element)))
        .ToDictionary();

    /// <summary>
    /// A null is a phase without a sound. Wrestle has no row, so its effects resolve to three
    /// nulls.
    /// </summary>
    static readonly Dictionary<BattleProp, (BattleSound? Charge, BattleSound? Flight, BattleSound? Hit)> Sounds = new()
    {
        [BattleProp.Wood] = (GrassPower, WoodDD, GrassHit),
        [BattleProp.Water] = (WaterPower, WaterBallistic, WaterSJ),
        [BattleProp.Wind] = (null, WindDD, WindSJ),
        [BattleProp.Fire] = (FirePower, FireDD, FireSJ),
        [BattleProp.Machinery] = (MachinePower, MachineBallistic, MachineHit),
        [BattleProp.Thunder] = (ThunderPower, ThunderBallistic, MachineHit),
        [BattleProp.Soil] = (SoilPower, SoilDD, SoilSJ),
        [BattleProp.None] = (OrdPower, null, PhysicalImpact),
    };

    static readonly Dictionary<string, BattleSound> OwnHits = Table((ClawSJ, "1091 1018"), (KnifeHit, "1076 1078"));

    /// <summary>The effects whose hit sounds like a charge.</summary>
    static readonly Dictionary<string, BattleSound> SingleCharges = Table(
        (OrdPower, "1001-1003 1006-1010 1069-1070"),
        (WaterPower, "1047-1048"),
        (GrassPower, "1029"),
        (FirePower, "1089"),
        (SoilPower, "1106")
    );

    public static BattleProp? GetSkilTypeData(string skillName) =>
        skillData.TryGetValue(skillName, out var element) ? element : null;

    public static BattleSound? HasSJ2XL(string skillName) =>
        SingleCharges.TryGetValue(skillName, out var sound) ? sound : null;

    /// <summary>The sound of a phase, and the phase on whose channel it plays.</summary>
    public static (BattleSound? Sound, SkillPhase Channel) SoundOf(string skillName, SkillPhase phase)
    {
        // An unknown name and an element without a row both end in the default tuple, so neither
        // throws.
        var sounds = GetSkilTypeData(skillName) is { } element ? Sounds.GetValueOrDefault(element) : default;
        // The arms run in order, so an effect's own hit sound beats a charge-like hit, and both
        // beat the element's. With SJ, skillfx1091 gives ClawSJ although its element is Fire,
        // while skillfx1001 gives OrdPower on the XL channel.
        return phase switch
        {
            SkillPhase.XL => (sounds.Charge, phase),
            SkillPhase.DD => (sounds.Flight, phase),
            _ when OwnHits.TryGetValue(skillName, out var own) => (own, phase),
            _ when HasSJ2XL(skillName) is { } charge => (charge, SkillPhase.XL),
            _ => (sounds.Hit, phase),
        };
    }

    static Dictionary<string, BattleSound> Table(params (BattleSound Sound, string Ids)[] rows) =>
        rows.SelectMany(row => Names(row.Ids).Select(name => (name, row.Sound))).ToDictionary();

    /// <summary>
    /// Both ends count: "1205-1206" yields two names. A lone "1280" parses to one number that
    /// serves as both ends, giving a range of one.
    /// </summary>
    static IEnumerable<string> Names(string ids) =>
        ids.Split(' ')
            .Select(range => Array.ConvertAll(range.Split('-'), int.Parse))
            .SelectMany(ends => Enumerable.Range(ends[0], ends[^1] - ends[0] + 1))
            .Select(id => Prefix + id);
}
