using Ember.Client.UI;
using Ember.Engine.Drawing;

namespace Ember.Client.BattleView;

/// <summary>Where the monsters stand on the stage, and the patterns that show their stat changes.</summary>
public sealed class BattleStageLayout : MonoSingleton<BattleStageLayout>
{
    /// <summary>Entry n - 1 places a side of n monsters.</summary>
    public List<PositioningNode> ourPosCtrlNodes = [];
    public List<PositioningNode> enemyPosCtrlNodes = [];

    /// <summary>The patterns of a stat change, by <see cref="SkillMaskType"/>.</summary>
    public List<Texture?> maskTexList = [];
}
