using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// Loam waits at the far end of the dark Hall. Once he is beaten the lamps come up full, and they go out of the way
/// when the story moves on to his parting word.
/// </summary>
sealed class Quest_M_2156 : QuestBase
{
    /// <summary>The badge and the Warden's gifts.</summary>
    const string Gifts = "1073";

    protected override async Routine Play()
    {
        Begin();
        var houtu = await Find(NPCNameKey.Houtu);

        Unsign(houtu);
        houtu.TowardToRole(player);
        await Dialog(0);
        if (!await BattleWith(houtu, FightSceneType.Soil))
        {
            await Retreat();
            return;
        }

        await DialogWon();
        LightMaskCtrl.Instance.ToMax();
        await AwardFixedQuest(Gifts);
        await Advance(awaiting: "2157");
        LightMaskCtrl.Instance.Show(false);
        Release();
        ChainTo("2157");
    }
}
