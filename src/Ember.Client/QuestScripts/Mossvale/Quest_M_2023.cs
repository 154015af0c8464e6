using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The tour ends at the school gate.</summary>
sealed class Quest_M_2023 : QuestBase
{
    /// <summary>The middle of the school's front, above its door.</summary>
    static readonly (int X, int Y) School = (69, 124);

    protected override async Routine Play()
    {
        BeginHere();
        var colline = await Find(NPCNameKey.Colline);

        await Mark(player);
        await Walk(player, Up(1), Left(player.tX - colline.tX - 1));
        FaceEachOther(player, colline);
        PointAt(School.X, School.Y);
        await Dialog(0);
        await Walk(colline, Up(1), Down(0));
        await AwardQuest();
        await Finish();
    }
}
