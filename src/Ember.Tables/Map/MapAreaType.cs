namespace Ember.Tables.Map;

/// <summary>A tile map. A value's name is the name of its map asset.</summary>
public enum MapAreaType
{
    Undefined = -1,
    TM_Wood = 0,
    TM_naimei = 1,
    TM_Water = 2,
    TM_Suidao = 3,
    TM_Wind = 4,
    TM_Fire = 5,
    TM_weizi = 6,
    TM_shsh = 7,
    TM_Machinery = 8,
    TM_Thunder = 9,
    TM_Pasai = 10,
    TM_Soil = 11,
    TM_Fighting = 12,
    TM_fuben = 13,
    TM_Sanjay = 14,
    TM_Sanjay2 = 15,
    TM_road107 = 16,
    TM_TimeGate = 17,
    TM_Arena = 18,
}
