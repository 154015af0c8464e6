using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Templates;

namespace Ember.Engine.Widgets;

/// <summary>How a picture fills its widget.</summary>
public enum ImageMode
{
    /// <summary>Stretched; the borders of a nine-slice sprite keep their size.</summary>
    Stretch,

    /// <summary>As large as fits without changing its proportions.</summary>
    Fit,
    Tile,
}

/// <summary>The direction in which an image is uncovered as its fill amount grows.</summary>
public enum FillMode
{
    Horizontal,
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite of an atlas or a whole texture. Without a size it takes the sprite's.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Atlas = value?.Atlas ?? Atlas;
            if (IsAwake)
                AdoptSize();
        }
    }

    /// <summary>Where <see cref="SpriteName"/> looks first: the atlas of the last sprite.</summary>
    public Atlas? Atlas { get; set; }

    /// <summary>
    /// A sprite of the present atlas, else "atlas/name", a texture, or the sprite of that name in any atlas. The empty
    /// name shows nothing; an unknown one is logged as an error.
    /// </summary>
    [Transient]
    public string SpriteName
    {
        get => Sprite?.Name ?? "";
        set => Sprite = string.IsNullOrEmpty(value) ? null : Find(value);
    }

    [Transient]
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value?.Sprite;
    }

    public ImageMode Mode { get; set; }
    public FillMode Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>Takes the sprite's own size.</summary>
    public void SizeToSprite() => Size = Sprite?.Size ?? Size;

    protected override void Awake()
    {
        AdoptSize();
        base.Awake();
    }

    protected internal override void Draw(DrawList list)
    {
        if ((Node.Get<Button>()?.Face ?? Sprite) is { } sprite && FillAmount > 0)
            ImageShapes.Draw(list, this, sprite);
    }

    void AdoptSize()
    {
        if (Size == Vector2.Zero)
            SizeToSprite();
    }

    Sprite? Find(string name)
    {
        var sprite = Atlas?.Find(name) ?? Runtime.Current.Assets.FindSprite(name) ?? FindInAnyAtlas(name);
        if (sprite is null)
            Log.Error($"{Node.Path}: there is no sprite '{name}'");
        return sprite;
    }

    // Apart, since the lambda's captures would be made with every call of the method that holds it, found or not.
    static Sprite? FindInAnyAtlas(string name)
    {
        var assets = Runtime.Current.Assets;
        return assets
            .Names(Assets.AssetKind.Atlas)
            .Select(atlas => assets.Require<Atlas>(atlas).Find(name))
            .FirstOrDefault(found => found is not null);
    }
}
