using Ember.Protocol;

namespace Ember.Server.Role;

/// <summary>What happens once, or a limited number of times, in a player's life.</summary>
public sealed class RecordState
{
    public bool HasNewcomerPack { get; set; }
    public bool HasPurchased { get; set; }
    public bool HasFirstPurchasePack { get; set; }
    public OrderedDictionary<string, int> LimitedPacks { get; } = [];
    public List<string> UnlockedRecipes { get; } = [];
    public bool HasUsedFreeMythDraw { get; set; }
    public List<int> AchievementChests { get; } = [];

    /// <summary>The gym trials passed.</summary>
    public List<int> CheckPoints { get; } = [];
    public List<TutorialList> Tutorials { get; } = [];

    /// <summary>The step of the main story in which <see cref="BeatenInStep"/> were beaten.</summary>
    public string StoryStep { get; set; } = "";

    /// <summary>Name keys of the NPCs whose story battle is won.</summary>
    public List<string> BeatenInStep { get; } = [];
    public int TenDraws { get; set; }
    public int PurchasedDiamonds { get; set; }
    public List<int> VipPacks { get; } = [];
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
