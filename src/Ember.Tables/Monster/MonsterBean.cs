/*
 * Holds one species row, its attributes saying what the id columns refer to, and derives the names
 * of its aura effects from rarity and super evolution.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

/// <summary>A species.</summary>
public sealed class MonsterBean
{
    [Key]
    public string hashId = "";
    public string handBookId = "";

    [Named(typeof(M_Attribute))]
    public int attribute1;

    [Named(typeof(M_Attribute))]
    public int attribute2;
    /// <summary>
    /// SBookLimitBean compares this with &gt;=, so the values of MonRare must rise with rarity.
    /// </summary>
    public MonRare rare = MonRare.Normal;
    public string height = "";
    public string weight = "";

    /// <summary>Evolution phase, from 1.</summary>
    public int evolved;

    [Refers(Referent.Species)]
    public string evolveId = "";
    public int evolveLevel;
    public int evolveGroupId;

    [Refers(Referent.Picture)]
    public string icon = "";

    [Refers(Referent.Picture)]
    public string image = "";

    [Refers(Referent.Picture)]
    public string imageBack = "";

    [Refers(Referent.Text)]
    public string nameKey = "";

    [Refers(Referent.Text)]
    public string descKey = "";

    [Refers(Referent.Text)]
    public string getWayKey = "";

    [Refers(Referent.Temper)]
    public int recommendTemper;
    public bool isOpened;

    [Refers(Referent.Item)]
    public string fragmentId = "";
    /// <summary>
    /// Also waives the intimacy that a skill book asks for, in SBookLimitBean.Admits.
    /// </summary>
    public bool isSuperEvo;
    public int mon_tickets;

    public bool IsSuperEvolved() => isSuperEvo;

    public bool isMythMonster() => rare == MonRare.Myth;

    public string getFXName() => Aura("ufx_");

    public string getBattleFXName() => Aura("bfx_");

    /// <summary>
    /// Without super evolution the result is empty, prefix included. A super-evolved myth gives
    /// "ufx_shenshou", another super-evolved species "ufx_putong".
    /// </summary>
    string Aura(string prefix) => isSuperEvo ? prefix + (isMythMonster() ? "shenshou" : "putong") : "";
}
