using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>A species at full size, in the scenery of its element and the frame of its rarity, under its name.</summary>
public sealed class MonsterStage : Component
{
    [Bind]
    Image scenery = null!,
        ground = null!,
        monsterImg = null!,
        frame = null!,
        RareSprite = null!;

    [Bind]
    Label monsterName = null!,
        subtitle = null!,
        rarity = null!;

    [Bind]
    ElementIcons elements = null!;

    [Bind]
    MonSpecialEffect specialEffect = null!;

    [Bind]
    Node aura = null!;

    MonsterBean? shown;

    /// <summary>The panel that shows it, which decides where an aura stands.</summary>
    public GameUIType Panel { get; set; }

    /// <summary>Whether a super-evolved species shows its aura; a page may hold it back until its effect has played.</summary>
    public bool AuraShown
    {
        get => aura.Active;
        set => aura.Active = value;
    }

    public void Show(MonsterInfo monster)
    {
        Show(monster.Species);
        elements.Show(monster);
        subtitle.Text = MonsterArt.Level(monster.lv);
    }

    /// <summary>A species that is met at a given level, such as a mythical monster.</summary>
    public void Show(MonsterBean species, int level)
    {
        Show(species);
        subtitle.Text = MonsterArt.Level(level);
    }

    public void Show(MonsterBean species)
    {
        shown = species;
        (monsterName.Text, subtitle.Text) = (species.GetName(), MonsterArt.Number(species));
        (frame.SpriteName, RareSprite.SpriteName) = (
            MonsterArt.Frame(species.rare),
            MonsterArt.RareBadge(species.rare)
        );
        rarity.Text = MonsterCommon.GetRareWord(species.rare);
        elements.Show(species);
        specialEffect.SetUpMonFX(aura, species.hashId, Panel);

        var habitat = Habitat((M_Attribute)species.attribute1);
        string[] names = [species.image, $"fightbg_{habitat}", $"batholith_{habitat}"];
        LoadResourceManager.Instance.LoadTexture(
            names,
            pictures =>
            {
                if (this && shown == species)
                    (monsterImg.Sprite, scenery.Sprite, ground.Sprite) = (
                        pictures[names[0]],
                        pictures[names[1]],
                        pictures[names[2]]
                    );
            }
        );
    }

    static FightSceneType Habitat(M_Attribute element) =>
        element switch
        {
            M_Attribute.Wood => FightSceneType.Forest,
            M_Attribute.Water => FightSceneType.Water,
            M_Attribute.Wind => FightSceneType.Wind,
            M_Attribute.Fire => FightSceneType.Fire,
            M_Attribute.Machinery => FightSceneType.Machine,
            M_Attribute.Thunder => FightSceneType.Thunder,
            M_Attribute.Soil => FightSceneType.Soil,
            M_Attribute.Wrestle => FightSceneType.Fight,
            M_Attribute.Dark => FightSceneType.Caves,
            _ => FightSceneType.Field,
        };
}
