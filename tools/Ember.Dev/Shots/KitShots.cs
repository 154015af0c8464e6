namespace Ember.Dev.Shots;

/// <summary>The whole UI kit on one screen.</summary>
public sealed class KitShots : ShotSet
{
    public override string Name => "kit";

    public override void Take(Shoot shoot) => TemplateShots.Show(shoot, "KitGallery");
}
