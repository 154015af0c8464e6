using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;

namespace Ember.Client.BattleView;

/// <summary>Sizes a quad from its picture: a ground disc, or an opponent that stands on the map.</summary>
public sealed class ScaleAdjustX : Component
{
    const float PixelsPerUnit = 512;

    public float scale = 1;

    public void Adjust() =>
        Node.LocalScale = new((Node.Require<QuadRenderer>().Sprite?.Size ?? default) / PixelsPerUnit * scale, 1);

    /// <summary>Shows a picture standing on the pivot.</summary>
    public void UpdateTex(Sprite tex, Node pivot, bool addScale)
    {
        scale = addScale ? 16 : 13;
        Node.Require<QuadRenderer>().Sprite = tex;
        Adjust();
        Node.Position = pivot.Position + Vector3.UnitY * Node.LocalScale.Y / 2;
        Node.LocalPosition -= Vector3.UnitZ * 0.1f;
    }
}
