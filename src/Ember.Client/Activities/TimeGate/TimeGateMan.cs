using Ember.Client.Map;
using Ember.Engine;
using Ember.Tables.Map;

namespace Ember.Client.Activities;

/// <summary>The tower of the time gate. Its gate does not open yet.</summary>
public sealed class TimeGateMan : MonoSingleton<TimeGateMan>
{
    /// <summary>The present run is won.</summary>
    public bool isWin;

    public void OpenTimeGate() => Log.Warning("The time gate has no tower to open");

    /// <summary>OK was pressed at a floor's opponent or chest.</summary>
    public void ClickMonsterOrBox(int tx, RoleDir dir) => Log.Warning($"The time gate has no floor at {tx}, {dir}");

    /// <summary>Whether the gate has taken over a step from its tile.</summary>
    public bool OpenTimeGateAndEnterExit(int x, int y, RoleDir dir) => false;

    protected override void Awake()
    {
        MapActivities.TimeGateDoor = (x, y, dir) => Instance.OpenTimeGateAndEnterExit(x, y, dir);
        MapActivities.TimeGateFloor = (x, dir) => Instance.ClickMonsterOrBox(x, dir);
        MapActivities.OpenTimeGate = () => Instance.OpenTimeGate();
        MapActivities.TimeGateChest = () =>
            Instance is { isWin: true } ? TimeGateDispatch.Instance.TGateCollectRewardRequest : null;
    }
}
