using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The sister catches the player at the foot of the stairs.</summary>
sealed class Quest_M_2001 : QuestBase
{
    protected override async Routine Play()
    {
        // The scene holds the player from its start, so that the end of the way downstairs cannot give the controls
        // back while Hazel comes over, nor a held key walk the player away from where she stops.
        BeginHere();
        var sister = await Find(NPCNameKey.Sister);

        sister.TowardToRole(player);
        await Mark(sister);
        var path = await WalkUp(sister, Left(1), Up(player.tY - sister.tY - 1), Left(sister.tX - player.tX - 1));
        FaceEachOther(sister, player);
        await Dialog(0);
        await WalkBack(sister, path);
        sister.SetDirection(RoleDir.down);
        await Finish(awaiting: "2001a");
    }
}
