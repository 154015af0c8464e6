/*
 * Pairs a monster's icon with the item that its super-evolution settings name. SetInfo stores both
 * and ends in RefreshNum, which the owning panel calls again by itself once the backpack count has
 * changed.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Growth;

namespace Ember.Client.Growth;

/// <summary>A monster beside the item that its super evolution needs, with the count held.</summary>
public sealed class SEMonItem : Component
{
    [Bind]
    MonsterIcon monIcon = null!;

    [Bind]
    public ItemIcon itemIcon = null!;

    [Bind]
    Node selected_bg = null!;

    /// <summary>
    /// Holds NoMaterial until a monster with a settings row is shown; a species without one leaves
    /// the value unchanged.
    /// </summary>
    public string needItemId { get; private set; } = SEvoMixItems.NoMaterial;
    public MonsterInfo monsterInfo { get; private set; } = null!;

    public void SetInfo(MonsterInfo monster)
    {
        monsterInfo = monster;
        monIcon.Show(monster);
        if (FDSEvoSettings.dic_SEvoSets.GetValueOrDefault(Ember.Tables.Cells.Number(monster.mon_id)) is { } settings)
            needItemId = settings.needItemId;
        RefreshNum();
    }

    public void RefreshNum()
    {
        // NoMaterial hides the icon, and the backpack is then not asked for a count.
        itemIcon.Node.Active = needItemId != SEvoMixItems.NoMaterial;
        if (itemIcon.Node.Active)
            itemIcon.Show(needItemId, $"{BackPackDispatch.Instance.GetItemCount(needItemId)}");
    }

    public void showSelectBG() => selected_bg.Active = true;

    public void resetSelectBG() => selected_bg.Active = false;
}
