using Ember.Client.UI;
using Ember.Tables.Maps;

namespace Ember.Client.Activities;

/// <summary>The tower of the time gate. Its gate does not open yet.</summary>
public sealed class TimeGateMan : MonoSingleton<TimeGateMan>
{
    /// <summary>The present run is won.</summary>
    public bool isWin;

    public void OpenTimeGate() { }

    /// <summary>OK was pressed at a floor's opponent or chest. No floor is laid out yet.</summary>
    public void ClickMonsterOrBox(int tx, RoleDir dir) { }

    /// <summary>Whether the gate has taken over a step from its tile.</summary>
    public bool OpenTimeGateAndEnterExit(int x, int y, RoleDir dir) => false;
}
