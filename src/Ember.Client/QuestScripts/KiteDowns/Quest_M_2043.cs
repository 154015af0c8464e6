using System.Numerics;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// The little flyer glides ahead over the downs in three short scenes, by the column of the tile stepped on; each plays
/// once, and only the last, where it lands by the player and flies on towards Vanehill, ends the step.
/// </summary>
sealed class Quest_M_2043 : QuestBase
{
    const float FlightSeconds = 2.5f;

    bool event1,
        event2,
        event3;

    int eventOrder;

    protected override async Routine Play()
    {
        Log.Info(nameof(Quest_M_2043));
        var scene = player.tX switch
        {
            60 when !event1 => 1,
            78 or 79 when !event2 => 2,
            83 or 84 when !event3 => 3,
            _ => 0,
        };
        if (scene == 0)
            return;

        if (scene == 1)
            ActiveCurQuestRequest();
        (eventOrder, event1, event2, event3) = (
            scene,
            event1 || scene == 1,
            event2 || scene == 2,
            event3 || scene == 3
        );
        Log.Info($"Step1:{scene == 3}");
        Begin();
        await Mark(player);
        // Only the flyer's shadow is ever seen crossing the downs, so the shadow is all that is brought on.
        var fly209 = await FlyingShadow.Load();
        if (scene < 3)
        {
            await Glide(fly209, scene);
            return;
        }

        await Walk(player, Down(3), Right(6), Up(3), Left(0));
        await LookAround();
        eventOrder = 4;
        await Flight(fly209, (80, 57), (87, 57));
        eventOrder = 0;
        await Wipe(() => fly209.Pose(Vector3.One, mirrored: false));
        await Mark(player);
        await Dialog(1);
        await Wipe(() => fly209.Pose(new(1.1f, 1.1f, 1.1f), mirrored: false));
        await fly209.ScaleTo(new(0.85f, 0.85f, 0), 2);
        await fly209.FlyTo(100, 60, 1.5f);
        fly209.Destroy();
        await AwardQuest();
        await Finish();
    }

    // The player should see it come back, if the scene is left and started again.
    protected override void OnForgotten()
    {
        if (eventOrder == 3 || eventOrder == 4)
            event3 = false;
        eventOrder = 0;
    }

    /// <summary>Scenes 1 and 2: a word, a glide across the downs, and the player is free again.</summary>
    async Routine Glide(FlyingShadow fly209, int scene)
    {
        fly209.Pose(Vector3.One, mirrored: false);
        await Dialog(0);
        if (scene == 1)
            await Flight(fly209, (55, 69), (72, 70));
        else
        {
            fly209.Turn(-150);
            await Flight(fly209, (81, 76), (85, 58));
            fly209.Turn(0);
        }

        fly209.Destroy();
        Release();
        eventOrder = 0;
    }

    static async Routine Flight(FlyingShadow fly209, (int X, int Y) from, (int X, int Y) to)
    {
        fly209.Visible = true;
        fly209.PlaceAt(from.X, from.Y);
        await fly209.FlyTo(to.X, to.Y, FlightSeconds);
    }

    static async Routine LookAround()
    {
        foreach (var dir in (RoleDir[])[RoleDir.right, RoleDir.down, RoleDir.left])
        {
            await Wait.Seconds(1);
            player.SetDirection(dir);
        }
    }

    /// <summary>The screen closes and opens again, with a change made while it is shut.</summary>
    static async Routine Wipe(Action whileShut)
    {
        var wipe = AreaTransition.Instance;
        wipe.ShowPanel(true);
        await Wait.For(done => wipe.Play(TranTexType.Accsee, true, done));
        whileShut();
        await Wait.For(done => wipe.Play(TranTexType.Accsee, false, done));
        wipe.ShowPanel(false);
    }
}
