namespace Ember.Server.Role;

/// <summary>Raised just before the role record is sent, so that what grows with time can be brought up to date.</summary>
public sealed record RoleSelected;
