/*
 * Sets the server's player down in a hall at a given story step, then has the bot hear the
 * warden's line twice with a walk outside between. Seed prepares the first visit and Play runs it.
 * Each visit but the last then notes the next index, arranges the server for it and kills the game
 * with GoOn as the way back in, which reads the index and runs Talk again.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Quest;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// A warden who stays in her hall after the badge answers OK there: at once, after the player has gone out and come
/// back, and later in the story. One save for each, each a login of its own.
/// </summary>
sealed class WardensJourney : Journey
{
    const string Visit = "visit";

    /// <summary>
    /// Says is a row id in the default dialogs. Two wardens come twice with the same id, as k10059
    /// with 33053 at 2123 and at 2146, so their line must outlast the steps between.
    /// </summary>
    static readonly (string Warden, GameAreaType Hall, GameAreaType Outside, string Step, int Says)[] Visits =
    [
        (NPCNameKey.Zoe, GameAreaType.In_WO_GYM_L1_Re, GameAreaType.Tw_WO_T3_Re, "2032", 30067),
        ("k10021", GameAreaType.In_WA_GMY_L1, GameAreaType.Tw_WA_T1_Re, "2036", 31036),
        ("k10031", GameAreaType.Tw_FI_T1_Re, GameAreaType.In_FI_T1_H1_L1, "2100", 33052),
        ("k10059", GameAreaType.In_MA_GYM_L1_Re, GameAreaType.Tw_MA_T1_Re, "2123", 33053),
        (NPCNameKey.Lani, GameAreaType.In_TH_GYM_L1_Re, GameAreaType.Tw_TH_T1_Re, "2143a", 34023),
        ("k10059", GameAreaType.In_MA_GYM_L1_Re, GameAreaType.Tw_MA_T1_Re, "2146", 33053),
        ("k10078", GameAreaType.In_SO_GYM_L1_Re, GameAreaType.Tw_SO_T1_Re, "2158", 35043),
        (NPCNameKey.Lani, GameAreaType.In_TH_GYM_L1_Re, GameAreaType.Tw_TH_T1_Re, "2176", 34023),
    ];

    protected internal override void Seed(Player player) => Arrange(player, Visits[0]);

    protected internal override void Play() => Talk(0);

    void GoOn() => Talk(int.Parse(Recall(Visit), CultureInfo.InvariantCulture));

    void Talk(int index)
    {
        var (warden, hall, outside, step, says) = Visits[index];
        Bot.EnterGame();
        Hear(warden, hall, says);
        Bot.GoTo(outside);
        Hear(warden, hall, says);
        Check.Equal(step, Server.Player.Get<StoryState>().Step, "the step, which talk to a warden leaves");

        // With eight visits, index 7 ends the journey without another kill.
        if (index + 1 == Visits.Length)
            return;
        // The index must be noted before the kill, as GoOn has only this note to go by.
        Remember(Visit, (index + 1).ToString(CultureInfo.InvariantCulture));
        Server.Arrange(player => Arrange(player, Visits[index + 1]));
        Kill(GoOn);
    }

    void Hear(string warden, GameAreaType hall, int says)
    {
        Bot.TalkTo(warden, hall);
        var line = FixedDataDialogDefault.GetDefaultDialogData($"{says}")!.GetDialogItem(0).GetContent();
        // Waits for the line before ReadDialog pages the conversation away.
        Bot.WaitUntil(() => Bot.SeesText(line), what: $"{warden}'s word after the badge: {line}");
        Bot.ReadDialog();
    }

    static void Arrange(Player player, (string, GameAreaType Hall, GameAreaType, string Step, int) visit)
    {
        player.Get<StoryState>().Step = visit.Step;
        player.Role.Stamina = player.Role.MaxStamina;
        player.Place = player.Geography.Links.Into(visit.Hall)!;
        // DefaultState is read only once the player's place is the new hall, so keep this order.
        player.Place = player.Place with { State = player.DefaultState };
    }
}
