namespace Ember.Dev.Shots;

/// <summary>The perspective camera with particles, one effect of them under a mask.</summary>
public sealed class MaskShots : ShotSet
{
    public override string Name => "masks";

    public override void Take(Shoot shoot) => TemplateShots.Show(shoot, "EffectGallery");
}
