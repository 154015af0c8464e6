namespace Ember.Client.Spine;

/// <summary>One entry of the server list.</summary>
public sealed record RemoteBean(
    string ip_address = "",
    string port = "",
    bool select = false,
    string? channel_name = null
);
