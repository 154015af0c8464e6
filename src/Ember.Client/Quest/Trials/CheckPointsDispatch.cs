using Ember.Client.BattleView;
using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Protocol;
using Ember.Tables.Map;

namespace Ember.Client.Quest;

/// <summary>The trials of the gyms.</summary>
public sealed class CheckPointsDispatch() : Dispatch<CheckPointsDispatch>(ServerProtocol.Sence, SenceType.CheckPoints)
{
    protected override void Awake() => BattleOutcome.TrainerBeaten = () => Instance.UpdateCheckPoint7();

    const string DarkGymStep = "2156";

    /// <summary>Whether the check point under the player has opened a panel. None has one yet.</summary>
    public bool OpenCheckPointCommon() => false;

    /// <summary>Switches the rain, and the darkness of the dark gym's trial.</summary>
    public void ShowCheckPoint7(GameAreaType area_type)
    {
        RainEffect.Instance.Show(area_type);
        if (MainQuestDispatch.QuestMain.sub_id == DarkGymStep)
            LightMaskCtrl.Instance.Show(area_type == GameAreaType.In_SO_GYM_L1_Re);
    }

    /// <summary>Each trainer beaten in the dark gym widens the player's view.</summary>
    public void UpdateCheckPoint7()
    {
        if (
            MainQuestDispatch.QuestMain.sub_id == DarkGymStep
            && MapPlayerDispatch.area_type == GameAreaType.In_SO_GYM_L1_Re
        )
            LightMaskCtrl.Instance.AddLight();
    }

    protected override Action<MsgFormart>? HandlerOf(int area) => null;
}
