using Ember.Tables.Map;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Legs whose way follows the sign of a difference of tiles.</summary>
static class Legs
{
    /// <summary>Up by a positive difference of rows, down by a negative one, and no leg for none.</summary>
    public static MoveCtrlData? Rows(int rows) =>
        rows > 0 ? Up(rows)
        : rows < 0 ? Down(-rows)
        : null;
}
