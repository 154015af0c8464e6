using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>The release of some stored monsters: what it yields, whether to warn of it, and the deed.</summary>
public sealed class Release(IReadOnlyList<MonsterInfo> monsters)
{
    const int WarnedLevel = 50;

    public int Coins => Yields.Sum(row => row.get_coins);
    public int Souls => Yields.Sum(row => row.mon_soul);

    /// <summary>The question to ask about the first monster that the player may regret; null when there is none.</summary>
    public string? Warning => monsters.Select(WarningOf).FirstOrDefault(text => text != null);

    IEnumerable<MonSoulBean> Yields =>
        monsters
            .Select(monster => FixedDataMonster.Instance.GetBean(monster.Species.rare, monster.Species.evolved))
            .OfType<MonSoulBean>();

    /// <summary>Releases all of them or, when one is no longer in storage, none.</summary>
    public void Perform()
    {
        var storage = MonStorageDispatch.Instance;
        if (monsters.Count == 0 || monsters.Any(monster => storage.GetMonster(monster.hashId) == null))
        {
            Log.Error("错误的精灵信息");
            return;
        }

        FDUtils.ReceiveReward([ItemIds.MonsterSoul, ItemIds.Coins], [Souls, Coins]);
        using (Preferences.Current.SavingOnce())
        {
            foreach (var monster in monsters)
            {
                storage.RemoveFromStorage(monster);
                GlobleInfoDispatch.Instance.globleInfoBean?.CutMonCount();
            }
        }
        storage.ReleaseRequest(monsters.Select(monster => monster.hashId));
        Panel_Money.Instance?.RefreshPayType(PayType.MonSoul);
    }

    static string? WarningOf(MonsterInfo monster) =>
        monster switch
        {
            { lv: >= WarnedLevel } => Localization.Format("k2034", WarnedLevel),
            { Species.rare: MonRare.Myth } => Localization.Get("k2035"),
            { Species.isSuperEvo: true } => Localization.Get("k2036"),
            _ => null,
        };
}
