/*
 * Shows one monster and whether it is picked; the mark node's Active flag is the only record of
 * that choice.
 */
using Ember.Client.Monster;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Growth;

/// <summary>A stored monster that may be devoured, chosen when its mark shows.</summary>
public sealed class DevourItems : Component
{
    [Bind]
    MonsterIcon face = null!;

    [Bind]
    Node objSelect = null!;

    /// <summary>
    /// Null until UpdateItem runs, so GetMonHashId needs that call first.
    /// </summary>
    public MonsterInfo monInfo { get; private set; } = null!;

    public void UpdateItem(MonsterInfo monster)
    {
        monInfo = monster;
        face.Show(monster);
        // A reused cell would otherwise keep the previous monster's mark.
        objSelect.Active = false;
    }

    public void SelectAll(bool state) => objSelect.Active = state;

    public void Toggle() => objSelect.Active = !objSelect.Active;

    public bool isSelect() => objSelect.Active;

    public string GetMonHashId() => monInfo.hashId;
}
