namespace Ember.Client.Monster;

/// <summary>A panel that raises one monster. The details panel opens it by its type, and hands it the monster.</summary>
public interface IGrowthPanel
{
    void Open(MonsterInfo monster);
}
