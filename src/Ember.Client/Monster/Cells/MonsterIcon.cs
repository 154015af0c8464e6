using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>Fills the kit's monster cell: a face in its rarity's frame, with element and level where the cell has them.</summary>
public sealed class MonsterIcon : Component
{
    [Bind]
    Image icon = null!,
        frame = null!;

    [Bind(Optional = true)]
    Image? element = null;

    [Bind(Optional = true)]
    Label? level = null;

    [Bind]
    Node selected = null!;

    [Transient]
    public bool IsSelected
    {
        get => selected.Active;
        set => selected.Active = value;
    }

    public void Show(MonsterInfo monster)
    {
        Show(monster.Species);
        level?.Text = MonsterArt.Level(monster.lv);
    }

    public void Show(MonsterBean species)
    {
        icon.Sprite = Pictures.Get(species.icon);
        frame.SpriteName = MonsterArt.Frame(species.rare);
        element?.SpriteName = MonsterCommon.GetIconName((M_Attribute)species.attribute1);
        level?.Text = "";
    }
}
