using Ember.Engine;

namespace Ember.Client.Spine;

/// <summary>Gives memory back, at moments when a pause goes unnoticed.</summary>
public static class Memory
{
    /// <summary>Tells the runtime that now is a good moment to collect garbage; it does so in the background, and only if that pays.</summary>
    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    public static void UnloadUnusedAssets() => Runtime.Current.Assets.UnloadUnused();
}
