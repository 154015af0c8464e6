namespace Ember.Server.Storage;

/// <summary>
/// The name under which a field or property is saved. It stays when the member is renamed; changing it loses the
/// member's value in every save.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field, Inherited = false)]
public sealed class SaveNameAttribute(string name) : Attribute
{
    public string Name => name;
}
