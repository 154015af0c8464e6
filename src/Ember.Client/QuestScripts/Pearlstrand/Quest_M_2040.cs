using System.Numerics;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Soot and Smudge on the headland with their jar: a battle with Soot, and the little flame that gets away.</summary>
sealed class Quest_M_2040 : QuestBase
{
    const int Tile = 129;

    /// <summary>The open sea below the clifftop, where the freed flame flies off.</summary>
    static readonly (int X, int Y) Sea = (160, 101);

    protected override async Routine Play()
    {
        BeginHere();
        var fly311 = await FindNPCInCurrArea(NPCNameKey.Fly311);
        var darkelu = await Find(NPCNameKey.Darkelu);
        var martha = await Find(NPCNameKey.Martha);

        await Mark(player);
        await Walk(player, Up(2), IfAny(Left(player.tX - martha.tX)));
        player.SetDirection(RoleDir.up);
        darkelu.SetDirection(RoleDir.right);
        martha.SetDirection(RoleDir.right);
        await Dialog(0);
        FaceEachOther(darkelu, martha);
        await Dialog(1);
        martha.SetDirection(RoleDir.down);
        await Walk(darkelu, Right(1), Down(1));
        await Dialog(2);
        _ = Walk(darkelu, Up(1)).Then(() => darkelu.SetDirection(RoleDir.down));
        await Walk(martha, Up(1));
        martha.SetDirection(RoleDir.down);
        if (!await BattleWith(darkelu, FightSceneType.Water))
        {
            await Retreat(rearmTile: Tile);
            return;
        }

        await DialogWon();
        _ = Walk(darkelu, Down(8)).Then(() => Hide(darkelu));
        await Walk(martha, Right(1), Down(8));
        Hide(martha);
        player.SetDirection(RoleDir.down);
        await Dialog(3);
        await Walk(player, Up(1), Right(1));
        var shadow = await LetTheFlameGo(fly311);

        // It flies out over the sea while the player watches it go.
        var flight = shadow.FlyTo(Sea.X, Sea.Y, 4);
        PointAt(Sea.X, Sea.Y);
        await Dialog(4);
        await flight;
        shadow.Destroy();
        await Finish();
    }

    /// <summary>Behind a wipe the captive is gone; its shadow rises over the clifftop and grows small.</summary>
    static async Routine<FlyingShadow> LetTheFlameGo(NPCBase? fly311)
    {
        var wipe = AreaTransition.Instance;
        wipe.ShowPanel(true);
        await Wait.For(done => wipe.Play(TranTexType.Accsee, true, done));
        if (fly311 is not null)
            Hide(fly311);
        var loading = FlyingShadow.Load();
        await Wait.For(done => wipe.Play(TranTexType.Accsee, false, done));
        wipe.ShowPanel(false);

        var shadow = await loading;
        shadow.PlaceAt(168, 126);
        shadow.Pose(new(1.15f, 1.15f, 1), mirrored: true);
        await shadow.ScaleTo(new(0.8f, 0.8f, 0), 2);
        return shadow;
    }
}
