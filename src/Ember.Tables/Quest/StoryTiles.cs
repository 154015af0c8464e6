using Ember.Tables.Map;

namespace Ember.Tables.Quest;

/// <summary>Which steps of the main story each story tile starts.</summary>
public static class StoryTiles
{
    /// <summary>The steps that stay on their tile when it fires; their scripts take them off.</summary>
    public static readonly IReadOnlyList<string> RemovedByHand = ["2010", "2043", "2059"];

    /// <summary>A new table of step ids by map and story event id.</summary>
    public static Dictionary<MapAreaType, Dictionary<int, List<string>>> Build() =>
        new()
        {
            [MapAreaType.TM_Wood] = new()
            {
                [125] = ["2001"],
                [126] = ["2001a"],
                [127] = ["2001b"],
                [128] = ["2002"],
                [129] = ["2005a"],
                [130] = ["2006"],
                [131] = ["2010"],
                [132] = ["2015"],
                [133] = ["2016"],
                [134] = ["2019"],
                [136] = ["2022"],
                [137] = ["2022a"],
                [138] = ["2023"],
                [139] = ["2024"],
                [140] = ["2026"],
                [141] = ["2027"],
                [142] = ["2028a"],
                [143] = ["2028b"],
                [144] = ["2031"],
            },
            [MapAreaType.TM_Water] = new()
            {
                [125] = ["2032"],
                [126] = ["2033", "2036"],
                [127] = ["2037"],
                [128] = ["2039"],
                [129] = ["2040"],
                [130] = ["2041"],
            },
            [MapAreaType.TM_Wind] = new()
            {
                [125] = ["2042"],
                [126] = ["2043"],
                [127] = ["2044"],
                [128] = ["2045"],
                [129] = ["2048"],
                [130] = ["2049"],
                [131] = ["2050"],
                [132] = ["2051"],
            },
            [MapAreaType.TM_road107] = new() { [125] = ["2053"], [126] = ["2054"] },
            [MapAreaType.TM_weizi] = new()
            {
                [125] = ["2055"],
                [126] = ["2056"],
                [127] = ["2057"],
                [128] = ["2058"],
                [129] = ["2059"],
                [130] = ["2060"],
            },
            [MapAreaType.TM_Fire] = new()
            {
                [125] = ["2061"],
                [126] = ["2062"],
                [127] = ["2063"],
                [128] = ["2100"],
            },
            [MapAreaType.TM_Machinery] = new()
            {
                [127] = ["2105"],
                [128] = ["2106"],
                [129] = ["2123"],
                [125] = ["2118"],
            },
            [MapAreaType.TM_Pasai] = new() { [127] = ["2135", "2138", "2139"], [128] = ["2136"] },
            [MapAreaType.TM_Thunder] = new()
            {
                [125] = ["2141"],
                [126] = ["2143a"],
                [127] = ["2143b"],
                [128] = ["2145"],
            },
            [MapAreaType.TM_Soil] = new()
            {
                [125] = ["2146"],
                [126] = ["2147", "2150"],
                [127] = ["2148"],
                [128] = ["2149"],
                [130] = ["2159"],
            },
            [MapAreaType.TM_fuben] = new() { [125] = ["2164"] },
            [MapAreaType.TM_Sanjay] = new() { [125] = ["2167"] },
            [MapAreaType.TM_Fighting] = new()
            {
                [125] = ["2172"],
                [126] = ["2173"],
                [127] = ["2174"],
                [128] = ["2176"],
                [129] = ["2178"],
                [130] = ["2180"],
                [131] = ["2184"],
            },
        };
}
