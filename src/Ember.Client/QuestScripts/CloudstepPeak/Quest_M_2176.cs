using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// Master Oak-Arm shows the player Lord Ashby on the high terrace. Under the wipe the steward's people leave the
/// streets, the townsfolk come back out, and Ashby withdraws to wait.
/// </summary>
sealed class Quest_M_2176 : QuestBase
{
    /// <summary>Begun by its tile alone: whoever waits on the step only chats, since the walks are measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    /// <summary>The townsfolk, kept indoors while the scene plays.</summary>
    static readonly string[] Townsfolk =
    [
        NPCNameKey.Intercept0,
        NPCNameKey.HighhearthBaker,
        NPCNameKey.HighhearthSmith,
        NPCNameKey.BellKeeper,
    ];

    /// <summary>The steward's people and the other players of the scenes before, who are gone from here on.</summary>
    static readonly string[] StewardsPeople =
    [
        NPCNameKey.GoldGirl,
        NPCNameKey.Minister,
        NPCNameKey.SnufferLieutenant,
        NPCNameKey.RegimenDoctor,
        NPCNameKey.LeagueChampion,
        NPCNameKey.SentryWick,
        NPCNameKey.SentryTallow,
        NPCNameKey.SentryFlue,
        NPCNameKey.SentryChar,
    ];

    protected override async Routine Play()
    {
        ShowTownsfolk(false);
        BeginHere();
        var fightMan = await Find(NPCNameKey.FightMan);
        var boss = await Find(NPCNameKey.RegimenBoss);

        await Mark(player);
        var up = fightMan.tY - player.tY;
        await Walk(player, Right(fightMan.tX - player.tX - 1), up > 0 ? Up(up) : null);
        FaceEachOther(fightMan, player);
        await Dialog(0);
        fightMan.SetDirection(RoleDir.right);
        await Walk(player, Down(1), Right(1));
        await CameraTo(boss.tX, boss.tY - 3, 1);
        await Wait.Seconds(0.8f);
        await CameraTo(boss);
        await Dialog(1);
        await CameraTo(boss.tX, boss.tY - 3);
        TransitionPanel(true);
        await Transition(closes: true);
        foreach (var npc in Present(StewardsPeople))
            Hide(npc);
        ShowTownsfolk(true);
        Hide(boss);
        await Transition(closes: false);
        await CameraTo(player);
        TransitionPanel(false);
        await AwardQuest();
        await Advance(awaiting: "2177");
        Release();
        ChainTo("2177");
    }

    static void ShowTownsfolk(bool shown)
    {
        foreach (var npc in Present(Townsfolk))
        {
            if (shown)
                Show(npc);
            else
                Hide(npc);
        }
    }

    /// <summary>Those of the keys who are in this area; the others are not looked for.</summary>
    static IEnumerable<NPCBase> Present(IEnumerable<string> keys) =>
        keys.Select(RoleManager.Instance.GetNPCByNameKey).OfType<NPCBase>();
}
