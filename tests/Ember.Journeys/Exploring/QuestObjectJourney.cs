using Ember.Client.Data;
using Ember.Tables.Maps;

namespace Ember.Journeys.Exploring;

/// <summary>Takes the object of the present step, and finds that key doors only stand in the way.</summary>
sealed class QuestObjectJourney() : TravellerJourney(new(24, 51, MapAreaType.TM_shsh, GameAreaType.In_SO_GYM_L1_Re))
{
    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Shot("quest_object");
        Bot.Use(21, 53);
        Bot.WaitForText(FixedDataItem.Instance.GetBean("6_6")!.getName());
        Bot.WaitUntilCleared(21, 53);

        foreach (var x in (int[])[19, 21, 27])
        {
            Bot.UseFrom(x, 55, RoleDir.up);
            Check.That(!Bot.TakeStep(RoleDir.up));
        }
    }
}
