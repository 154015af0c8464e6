using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>An NPC as it is placed.</summary>
public sealed class NPCCData
{
    public MapAreaType mapArea;
    public GameAreaType gameArea;
    public int tX;
    public int tY;
    public NPCType type;

    /// <summary>Its identity within the area, and the key of its name.</summary>
    [Refers(Referent.Text)]
    public string nameKey = "";

    /// <summary>Index of its default path.</summary>
    public int defAction;

    /// <summary>With no direction it starts walking its default path.</summary>
    public RoleDir defDirection = RoleDir.down;
    public RoleFunType roleFunType;
    public RoleDir blockadeDir;
    public int horizon;
    public NPCExtendData? extendData = new();
    public List<SpeFunData> sfData = [];
    public bool loadActive = true;
    public List<QuestAction> questActions = [];
    public BlockadeNPC blockadeNPC = new();
    public TaskSignType taskSign;
    public TerrainCheck terrainCheck;
    public RoleDir playerReturnDir;
    public int specNpcLayer;

    public const string key1 = "#1#";
    public const string key2 = "#2#";
}
