using Ember.Protocol;
using Ember.Server.Storage;

namespace Ember.Server.Role;

/// <summary>What happens once, or a limited number of times, in a player's life.</summary>
[SaveSection("RecordState")]
public sealed class RecordState
{
    [SaveName("HasNewcomerPack")]
    public bool HasNewcomerPack { get; set; }

    [SaveName("HasPurchased")]
    public bool HasPurchased { get; set; }

    [SaveName("HasFirstPurchasePack")]
    public bool HasFirstPurchasePack { get; set; }

    [SaveName("LimitedPacks")]
    public OrderedDictionary<string, int> LimitedPacks { get; } = [];

    [SaveName("UnlockedRecipes")]
    public List<string> UnlockedRecipes { get; } = [];

    [SaveName("HasUsedFreeMythDraw")]
    public bool HasUsedFreeMythDraw { get; set; }

    [SaveName("AchievementChests")]
    public List<int> AchievementChests { get; } = [];

    /// <summary>The gym trials passed.</summary>
    [SaveName("CheckPoints")]
    public List<int> CheckPoints { get; } = [];

    [SaveName("Tutorials")]
    public List<TutorialList> Tutorials { get; } = [];

    /// <summary>The step of the main story in which <see cref="BeatenInStep"/> were beaten.</summary>
    [SaveName("StoryStep")]
    public string StoryStep { get; set; } = "";

    /// <summary>Name keys of the NPCs whose story battle is won.</summary>
    [SaveName("BeatenInStep")]
    public List<string> BeatenInStep { get; } = [];

    [SaveName("TenDraws")]
    public int TenDraws { get; set; }

    [SaveName("PurchasedDiamonds")]
    public int PurchasedDiamonds { get; set; }

    [SaveName("VipPacks")]
    public List<int> VipPacks { get; } = [];

    [SaveName("LevelPacks")]
    public List<int> LevelPacks { get; } = [];

    /// <summary>The fourteen entries of the push.</summary>
    public List<string> Record() =>
        Payload.Of(
            (HasNewcomerPack, HasPurchased, HasFirstPurchasePack),
            Packed.Counts('#', LimitedPacks),
            Payload.Join(';', UnlockedRecipes),
            HasUsedFreeMythDraw,
            Packed.List(';', AchievementChests),
            Packed.List(';', CheckPoints),
            Packed.List(';', Tutorials.Where(tutorial => tutorial != TutorialList.None)),
            BeatenInStep.Count == 0 ? Packed.None : Payload.Join(';', StoryStep, Payload.Join('#', BeatenInStep)),
            (TenDraws, PurchasedDiamonds),
            Packed.List(';', VipPacks),
            Packed.List(';', LevelPacks)
        );
}
