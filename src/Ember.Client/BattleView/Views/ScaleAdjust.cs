using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;

namespace Ember.Client.BattleView;

/// <summary>Sizes a monster's quad from its picture, and stands it on the ground.</summary>
public sealed class ScaleAdjust : Component
{
    public const float PixelsPerUnit = 350;

    public Vector3 offset;

    public void Adjust()
    {
        var size = (Node.Require<QuadRenderer>().Sprite?.Size ?? default) / PixelsPerUnit;
        Node.LocalScale = new(size, 1);
        Node.LocalPosition = offset + Vector3.UnitY * size.Y / 2;
    }
}
