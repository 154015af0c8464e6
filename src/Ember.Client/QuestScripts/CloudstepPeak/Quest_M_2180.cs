using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// Doctor Vitre on the last terrace, with the three monsters that Ashby's people kept penned; the player is shown each
/// of them, then fights the doctor for them.
/// </summary>
sealed class Quest_M_2180 : QuestBase
{
    /// <summary>Begun by its tile alone: whoever waits on the step only chats, since the walks are measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    const int Tile = 130;

    protected override async Routine Play()
    {
        BeginHere();
        var regimenDoctor = await Find(NPCNameKey.RegimenDoctor);
        var fightMan = await Find(NPCNameKey.FightMan);
        NPCBase[] penned =
        [
            await Find(NPCNameKey.Qb16107),
            await Find(NPCNameKey.Qb16108),
            await Find(NPCNameKey.Qb16109),
        ];

        foreach (var monster in penned)
            Show(monster);
        await Mark(player);
        var across = regimenDoctor.tX - player.tX;
        await Walk(
            player,
            Up(1),
            across > 0 ? Right(across) : null,
            across < 0 ? Left(-across) : null,
            Up(regimenDoctor.tY - player.tY - 2)
        );
        FaceEachOther(player, fightMan);
        await Dialog(0);
        await Mark(regimenDoctor);
        player.SetDirection(RoleDir.up);
        fightMan.SetDirection(RoleDir.up);
        await Dialog(1);
        foreach (var monster in penned)
        {
            // Each is looked at for a second from when the camera sets off.
            var pan = CameraTo(monster);
            await Wait.Seconds(1);
            await pan;
        }
        await CameraTo(player);
        await Dialog(2);
        if (!await BattleWith(regimenDoctor, FightSceneType.Fight))
        {
            await Retreat(rearmTile: Tile);
            return;
        }

        await DialogWon();
        await Walk(regimenDoctor, Up(6));
        Hide(regimenDoctor);
        await Advance(awaiting: "2180b");
        Release();
        ChainTo("2180b");
    }
}
