using Ember.Client.Data;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>A species in the handbook's index; a shadow of itself until one has been caught.</summary>
public sealed class HandbookEntry : Component
{
    [Bind]
    Image picture = null!;

    [Bind]
    Label name = null!,
        number = null!,
        fragment_count = null!;

    [Bind]
    ElementIcons elements = null!;

    [Bind]
    Node fragment = null!;

    public Color disable_color { get; set; }

    public void Show(MonsterBean species)
    {
        picture.Sprite = Pictures.Get(species.image);
        picture.Color = HandBookDispatch.Instance.IsCaught(species) ? Color.White : disable_color;
        (name.Text, number.Text) = (species.GetName(), MonsterArt.Number(species));
        elements.Show(species);
        var fragments = Fragments.Of(species);
        (fragment.Active, fragment_count.Text) = (fragments != null, fragments?.Text ?? "");
    }
}
