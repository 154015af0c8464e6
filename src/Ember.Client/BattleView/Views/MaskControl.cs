using System.Numerics;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;

namespace Ember.Client.BattleView;

/// <summary>The pattern that scrolls over a monster when one of its stat stages rises or falls.</summary>
public sealed class MaskControl : Component
{
    const float Step = 0.0166f;
    const float FullStrength = 0.7f;

    /// <summary>How the texture's offset moves, by <see cref="MaskUVDir"/>.</summary>
    static readonly Vector2[] Scrolls =
    [
        new(0, -1),
        new(0, 1),
        new(1, 0),
        new(-1, 0),
        new(1, -1),
        new(-1, -1),
        new(1, 1),
        new(-1, 1),
    ];

    [Bind]
    QuadRenderer picture = null!;

    float mSpeed;
    Vector2 uvSpeed;
    float transTime = 0.5f;
    float showTime = 1;

    public bool isPlaying { get; private set; }

    /// <param name="val">Textures for each sixtieth of a second.</param>
    public void SetSpeed(float val) => mSpeed = Math.Max(val, 0);

    public void SetTransTime(int val) => transTime = Math.Max(val, 0);

    public void SetShowTime(int val) => showTime = Math.Max(val, 0);

    public void SetMaskScale(Vector3 cameraPos) =>
        picture.OverlayTiling = new(Vector3.Distance(Node.Position, cameraPos) * 0.35f);

    public void SetMaskTexture(Texture tex) => picture.Overlay = tex;

    /// <summary>While one mask plays, another is dropped together with its continuation.</summary>
    public void PlayMask(MaskUVDir uvDir, Action? fl)
    {
        if (isPlaying)
            return;
        isPlaying = true;
        if (Enum.IsDefined(uvDir))
            uvSpeed = Scrolls[(int)uvDir] * mSpeed;
        Run(Play(fl));
    }

    protected override void Update()
    {
        if (isPlaying)
            picture.OverlayOffset += uvSpeed * Time.Delta / Step;
    }

    async Routine Play(Action? fl)
    {
        await Fade(0, FullStrength);
        await Wait.Seconds(showTime);
        await Fade(FullStrength, 0);
        (picture.OverlayOffset, isPlaying) = (default, false);
        fl?.Invoke();
    }

    Tween Fade(float from, float to) =>
        Tween.Value(this, from, to, transTime, strength => picture.OverlayStrength = strength).Eased(Ease.Linear);
}
