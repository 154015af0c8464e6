using System.Numerics;
using Ember.Client.Map;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.TileMaps;

namespace Ember.Client.Activities;

/// <summary>What stands on one stand of a floor: a chest, or the picture of an opponent or of the myth.</summary>
public sealed class LoadTGMonsterObj : Component
{
    const float Tiles = 2.2f,
        MythTiles = 3.4f;

    [Bind]
    SpriteRenderer box = null!,
        monster = null!;

    [Bind]
    Node box_shade = null!;

    public void UpdatePanel(bool boxType, string tex_name, bool addScale)
    {
        box.Node.Active = boxType;
        monster.Node.Active = !boxType;
        if (boxType)
            return;

        monster.Sprite = Pictures.Get(tex_name);
        var side = (addScale ? MythTiles : Tiles) * TileMap.TileSize;
        monster.Size = new Vector2(side, side);
        monster.Node.LocalPosition = box_shade.LocalPosition + new Vector3(0, side / 2, 0);
    }

    /// <summary>Opens the chest with its effect, then gives the player back the controls and runs callback.</summary>
    public void ClickBoxObj(Action callback)
    {
        UICore.Instance.NotAllowControl();
        box.SetSprite("Collect_open1");
        AudioManager.Instance.PlaySound(SoundType.OpenTreasure);
        var at = Node.Position;
        MapManager
            .Instance.GetTreasureChestEF()
            .Play(
                at.X,
                at.Y,
                at.Z,
                () =>
                {
                    UICore.Instance.AllowControl();
                    callback();
                }
            );
    }
}
