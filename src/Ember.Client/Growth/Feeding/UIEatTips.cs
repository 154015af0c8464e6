/*
 * Shows one line of text for a meal, lets it slide away and then removes its own node. SetInfo
 * chooses the text by index and starts Rise, so each instance serves for a single message.
 */
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Growth;

/// <summary>A line that rises over the feeding panel to tell what a meal did, and then goes.</summary>
public sealed class UIEatTips : Component
{
    static readonly string[] tipsKeys = ["k6153", "k6154", "k6155", "k6156", "k6157"];

    [Bind]
    Label lab_tips = null!;

    public bool isSet { get; private set; }

    public void SetInfo(int index, MonsterBean monsterBean, string fruitname)
    {
        // Index 1 takes the first key, "k6153", and 5 the last. Outside 1 to 5 the key stays null,
        // and the switch then gives an empty text without reading it.
        var (species, key) = (monsterBean.GetName(), index is >= 1 and <= 5 ? tipsKeys[index - 1] : null);
        lab_tips.Text = index switch
        {
            3 => Localization.Get(key!),
            4 => Localization.Format(key!, fruitname, species),
            1 or 2 or 5 => Localization.Format(key!, species, fruitname),
            _ => "",
        };
        isSet = true;
        Run(Rise());
    }

    async Ember.Engine.Routines.Routine Rise()
    {
        // The node must outlive the slide, so it is destroyed only after Play has been awaited.
        await Node.Require<Slide>().Play();
        Node.Destroy();
    }
}
