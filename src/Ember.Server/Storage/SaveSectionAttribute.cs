namespace Ember.Server.Storage;

/// <summary>
/// The name under which a section of the player's state is saved. It stays when the class is renamed or moved;
/// changing it loses that section of every save.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SaveSectionAttribute(string name) : Attribute
{
    public string Name => name;
}
