using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;

namespace Ember.Client.BattleView;

/// <summary>What the fight camera adds to a skill: it dims the scenery behind monsters and effects, flashes and shakes.</summary>
public sealed class FightCameraCtrl : MonoSingleton<FightCameraCtrl>
{
    const float FlashSeconds = 0.3f;
    const float ShakeSeconds = 0.4f;

    /// <summary>The colour that the scenery fades into.</summary>
    public Color maskColor = Color.Black;

    /// <summary>Drawn after the scenery and before the monsters.</summary>
    [Bind]
    QuadRenderer maskBG = null!;

    [Bind]
    QuadRenderer glare = null!;

    Vector3 rest;

    /// <summary>1 is the normal view and 0 the fully dimmed one.</summary>
    public float maskAlpha { get; private set; } = 1;

    public void ToSkillBG(float duration, Action? fl) => FadeTo(0, duration, fl);

    public void ToNormalBG(float duration, Action? fl) => FadeTo(1, duration, fl);

    public void Flash(Color color) =>
        Tween.Value(glare, 1, 0, FlashSeconds, strength => glare.Color = color.Faded(strength));

    /// <param name="strength">The widest swing, in the stage's units.</param>
    public void Shake(float strength)
    {
        Node.KillTweens();
        Node.LocalPosition = rest;
        Node.Shake(ShakeSeconds, new(strength, strength, 0), vibrato: 26);
    }

    protected override void Awake() => rest = Node.LocalPosition;

    void FadeTo(float alpha, float duration, Action? fl) =>
        Tween.Value(this, maskAlpha, alpha, duration, Show).Eased(Ease.Linear).OnComplete(fl);

    void Show(float alpha) => (maskAlpha, maskBG.Color) = (alpha, maskColor.Faded(1 - alpha));
}
