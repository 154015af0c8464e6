namespace Ember.Client.Spine;

/// <summary>The full-screen animations of the field moves; each is the template "MA_" + its name.</summary>
public enum MutAnimType
{
    CutIt,
    Fly,
    Outfire,
    Smash,
    Surf,
    QianShui,
}
