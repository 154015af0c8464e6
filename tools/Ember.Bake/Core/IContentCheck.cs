namespace Ember.Bake.Core;

/// <summary>One thing that <c>./dev check</c> verifies, with the baked assets loaded in a headless engine. Implementations are found by reflection.</summary>
public interface IContentCheck
{
    IEnumerable<ContentException> Check(ContentTree content);
}
