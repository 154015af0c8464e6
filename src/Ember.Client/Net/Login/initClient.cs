using Ember.Engine;

namespace Ember.Client.Net;

/// <summary>What the login needs to know of this connection and this device.</summary>
public static class initClient
{
    /// <summary>The key of the account file, from the proxy's greeting.</summary>
    public static string? zipEncryptCode { get; set; }

    public static string GetClientLanguage() =>
        Runtime.Current.Device.Language.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? "Chinese" : "English";
}
