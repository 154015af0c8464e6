using Ember.Engine;

namespace Ember.Client.Spine;

/// <summary>The client's two folder roots, each ending in a slash.</summary>
public static class DataPaths
{
    /// <summary>The packaged assets, which are only read.</summary>
    public static string AssetPath => Runtime.Current.Device.AssetsFolder + "/";

    /// <summary>The persistent data folder, below which all written files lie.</summary>
    public static string PlatformPath => Runtime.Current.Device.DataFolder + "/";
}
