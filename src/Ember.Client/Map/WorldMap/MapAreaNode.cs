using Ember.Client.Data;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>A town or road of the world map. The areas that it covers are in the record of its place among its siblings.</summary>
public sealed class MapAreaNode : Component
{
    public MapAreaType mapArea;
    public GameAreaType gameArea;

    /// <summary>One can fly there.</summary>
    public bool showEnter = true;

    /// <summary>The map of each of the record's quick entries.</summary>
    public List<MapAreaType> mapAreaQuickEnterList = [];

    [Bind]
    Image pin = null!;

    [Bind]
    Label caption = null!;

    public List<GameAreaType> gameAreasList { get; private set; } = [];
    public List<GameAreaType> quickEnterList { get; private set; } = [];

    public bool IsLocked => !MapRecordDispatch.Instance.Arrived(gameArea);

    public void Show(MapAreaNodeData record, Color lockedTint)
    {
        (gameAreasList, quickEnterList) = (record.gameAreasList, record.quickEnterList);
        caption.Text = FDAreaName.Instance.getAreaName(gameArea);
        Node.Require<Widget>().Grey = IsLocked;
        pin.Color = IsLocked ? lockedTint : Color.White;
    }
}
