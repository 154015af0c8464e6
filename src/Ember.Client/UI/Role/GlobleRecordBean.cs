namespace Ember.Client.UI;

/// <summary>What happens once, or a limited number of times, in a player's life.</summary>
public sealed class GlobleRecordBean
{
    public int giftpackage;
    public int first_purchase;
    public int giftp_fistp;
    public OrderedDictionary<string, int>? giftp_spec;

    /// <summary>The unlocked mixing recipes, joined by ";".</summary>
    public string enable_mix_ids = "";
    public int m_ldraw_free;
    public List<int> achv_boxIds = [];
    public List<int> check_points = [];
    public List<int> tutorialLists = [];

    /// <summary>Under a step of the main story, the name keys of the NPCs already beaten in it.</summary>
    public Dictionary<string, List<string>> dic_MQuestRec = [];
    public int ldraw_count;
    public int pur_diamonds;
    public List<int> vip_giftpack = [];
    public List<int> playerlv_giftpack = [];
}
