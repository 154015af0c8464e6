using Ember.Client.UI;
using Ember.Tables.Maps;

namespace Ember.Client.Activities;

/// <summary>The tower of the time gate. Its gate does not open yet.</summary>
public sealed class TimeGateMan : MonoSingleton<TimeGateMan>
{
    /// <summary>Whether the gate has taken over a step from its tile.</summary>
    public bool OpenTimeGateAndEnterExit(int x, int y, RoleDir dir) => false;
}
