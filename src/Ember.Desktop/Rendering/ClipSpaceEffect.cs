using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ember.Desktop.Rendering;

/// <summary>
/// A texture times the corners' colour, for corners that are already in clip space. It is the sprite shader with no
/// transform of its own, and gives the same pixels as the lit effect with its lights and fog off; the software
/// renderer fills with it in about two thirds of the time.
/// </summary>
internal sealed class ClipSpaceEffect : SpriteEffect
{
    readonly EffectParameter texture;

    public ClipSpaceEffect(GraphicsDevice device)
        : base(device)
    {
        texture = Parameters["Texture"];
        Parameters["MatrixTransform"].SetValue(Matrix.Identity);
    }

    public Texture2D? Texture
    {
        get => texture.GetValueTexture2D();
        set => texture.SetValue(value);
    }

    protected override void OnApply() { }
}
