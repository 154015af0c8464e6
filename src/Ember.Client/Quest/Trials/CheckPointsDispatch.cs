/*
 * Exchanges the gym trials' messages with the server and drives their effects on the map. The
 * request methods send an area code, and HandlerOf picks the handler of a reply by its area; each
 * handler logs and drops a reply whose command is not the success one. Results land in three
 * places: the grid in GridDataList, a chosen cell in a map transfer, and a pass in the global
 * record, which isPass reads. The remaining methods compare the current quest step and map area
 * before they open the floor game or change the light.
 */
using Ember.Client.BattleView;
using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Map;
using static Ember.Protocol.CheckPointsProtocol;

namespace Ember.Client.Quest;

/// <summary>The trials of the gyms.</summary>
public sealed class CheckPointsDispatch() : Dispatch<CheckPointsDispatch>(ServerProtocol.Sence, SenceType.CheckPoints)
{
    const string DarkGymStep = "2156";
    const string FloorGameStep = "2071";

    /// <summary>The nine cell codes of the floor game's grid, in cell order.</summary>
    public List<int> GridDataList = [];

    protected override void Awake()
    {
        // Battles reach the dark gym through this static hook; without it a win would not widen
        // the view.
        BattleOutcome.TrainerBeaten = () => Instance.UpdateCheckPoint7();
        Puzzles.Listen();
    }

    protected override void Start() => GridDataList = [];

    public void LoadRandItemRequest() => Send(Area_LoadRandItemRequest);

    public void SelectRandItemRequest(int index) => Send(Area_SelectRandItemRequest, index);

    public void GYMPassRequest(CPointsList cPointsList, bool QuickPass) =>
        Send(Area_GYMPassRequest, (int)cPointsList, QuickPass ? 1 : 0);

    /// <summary>
    /// While there is no global record, every trial counts as not passed.
    /// </summary>
    public bool isPass(CPointsList cPointsList) =>
        GlobleRecordDispatch.Instance.globleRecord?.check_points.Contains((int)cPointsList) == true;

    /// <summary>Opens the floor game where the story has reached it; the player then stays on the box.</summary>
    public bool OpenCheckPointCommon()
    {
        if (MapPlayerDispatch.map_type != MapAreaType.TM_Wind || MainQuestDispatch.getMainSubQuestId() != FloorGameStep)
            return false;

        UICore.Instance.LoadUI<Panel_CheckPoint3>(GameUIType.Panel_CheckPoint3, _ => UICore.Instance.NotAllowControl());
        return true;
    }

    /// <summary>Switches the rain, and the darkness of the dark gym's trial.</summary>
    public void ShowCheckPoint7(GameAreaType area_type)
    {
        RainEffect.Instance.Show(area_type);
        // At this step the mask follows the area, on inside the gym and off elsewhere; at other
        // steps it is left as it was.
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

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_LoadRandItemResponse => OnGrid,
            Area_SelectRandItemResponse => OnCellChosen,
            Area_GYMPassResponse => OnPassed,
            _ => null,
        };

    void OnGrid(MsgFormart reply)
    {
        if (reply.command != LoadRandItem_Succeed)
        {
            Log.Info("LoadRandItem InvalidMessage");
            return;
        }

        var cells = reply.Payload().Rest();
        // A reply that is not exactly nine integers is dropped whole and the previous grid stays,
        // so int.Parse meets only text that has already parsed.
        if (cells.Count == 9 && cells.All(cell => int.TryParse(cell, out _)))
            GridDataList = [.. cells.Select(int.Parse)];
    }

    void OnCellChosen(MsgFormart reply)
    {
        if (reply.command != SelectRandItem_Succeed)
        {
            Log.Info("SelectRandItem InvalidMessage");
            return;
        }

        var place = reply.Payload().Rest();
        // The empty first element moves each field up by one, so place[0] arrives at index 1. With
        // fewer than seven fields there is no travel.
        if (place.Count >= 7)
            MapPlayerDispatch.Instance.FastTravelCommon(["", .. place]);
    }

    void OnPassed(MsgFormart reply)
    {
        if (reply.command != GYMPass_Succeed)
        {
            Log.Info("GYMPass InvalidMessage");
            return;
        }

        var r = reply.Payload();
        // The tuple is evaluated left to right, so the trial must be read before the flag, as they
        // stand in the reply.
        var (trial, flag) = (r.Int(), r.Text());
        // A repeated reply adds nothing, so the list holds a trial once.
        if (GlobleRecordDispatch.Instance.globleRecord is { } record && !record.check_points.Contains(trial))
            record.check_points.Add(trial);
        UICore.Instance.ShowTips(false, "");
        if (trial == (int)CPointsList.Gym4 && flag == "1")
            Panel_CheckPoint4.Instance?.ShowPassTips();
    }
}
