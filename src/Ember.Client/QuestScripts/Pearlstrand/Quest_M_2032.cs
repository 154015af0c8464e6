using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The tackle seller greets the newcomer on the road into Bobbin Quay and sends them to the old angler.</summary>
sealed class Quest_M_2032 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var buddeGrandpa = await Find(NPCNameKey.BuddeGrandpa);
        var fishShopMan = await Find(NPCNameKey.FishShopMan);

        await Mark(fishShopMan);
        var path = await Walk(fishShopMan, IfAny(Down(Math.Max(0, fishShopMan.tY - player.tY))), Left(2));
        fishShopMan.TowardToRole(player);
        await Dialog(0);
        await WalkBack(fishShopMan, path);
        fishShopMan.SetDirection(RoleDir.down);
        buddeGrandpa.SetTaskSign(TaskSignType.AcceptM);
        await AwardQuest();
        await Finish();
    }
}
