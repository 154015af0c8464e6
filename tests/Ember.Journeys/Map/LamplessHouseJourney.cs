/*
 * Sets off a plate and checks the fires, the owl and the camera, then drives the same plate's
 * object by hand to see what it reports to a quest. Play does the walking, and must come first,
 * since it expects the owl at its starting tile. ReportToTrial puts a Trial in the quest table to
 * catch the reports.
 */
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Journeys.Map;
using Ember.Server.Items;
using Ember.Tables.Map;
using static Ember.Journeys.Map.ExploringMoves;

namespace Ember.Journeys.Map;

/// <summary>A plate puts out two fires and moves a statue, which the camera goes to watch; then it reports to a trial.</summary>
sealed class LamplessHouseJourney() : TravellerJourney(new(27, 52, MapAreaType.TM_shsh, GameAreaType.In_WI_T2_H1_L1))
{
    /// <summary>
    /// Looks at one fire for both, and throws if no object stands on its tile.
    /// </summary>
    static bool IsBurning => ObjectAt(22, 54)!.Node.GetInChildren<Effect>()!.IsPlaying;

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Shot("lampless_lit");
        Check.That(IsBurning && IsBlockedByObject(24, 56));

        var camera = RoleCameraControl.Instance.Node;
        Bot.TakeStep(RoleDir.down);
        Bot.WaitUntil(() => IsBlockedByObject(25, 56), what: "the owl to move");
        // The camera is off its resting point while it shows the owl, and the player cannot walk
        // until it is back.
        Check.That(camera.LocalXY is { X: < -7, Y: > 12 } && !Bot.CanWalk, "the camera shows the owl");
        Bot.Shot("lampless_owl", after: 0.3f);
        Bot.RegainControl();
        Check.That(!IsBurning && camera.LocalXY.Length() < 0.01);

        Bot.Use(24, 57);
        Bot.Wait(2);
        Check.Equal(2, Server.Player.Held("6_4"));
        Check.That(!Bot.TakeStep(RoleDir.up), "nobody gets behind the owl's place");
        Check.That(IsBurning && IsBlockedByObject(25, 56), "the fires are back, and the owl has moved only once");

        ReportToTrial();
    }

    void ReportToTrial()
    {
        // Trial takes the place of the quest registered for the current main step. "9999#True"
        // names another quest and must not arrive, while "false" and "TRUE" must both be read,
        // whatever their case.
        var (step, trial) = (MainQuestDispatch.QuestMain.sub_id, new Trial());
        QuestManager.Instance.dicQuestBase[step] = trial;
        foreach (var data in (string[])["9999#True", $"{step}#false", $"{step}#TRUE"])
            ObjectAt(27, 51)!.HandleAction(new() { actionType = MoHandleType.ActMission, handleData = data });
        Check.Equal([new CheckPointQuest(false), new CheckPointQuest(true)], trial.Reports);
    }

    sealed class Trial : QuestBase
    {
        public List<QuestParam> Reports { get; } = [];

        public override void HandleParam(QuestParam param, NPCBase? nPCBase) => Reports.Add(param);

        protected override Routine Play() => Routine.Done;
    }
}
