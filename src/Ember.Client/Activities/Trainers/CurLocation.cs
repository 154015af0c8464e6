/*
 * Fills the header from a location's table row, which supplies the picture, the name's translation
 * key and the star maximum.
 */
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>The header of a location's trainers.</summary>
public sealed class CurLocation : Component
{
    [Bind]
    Image icon_name = null!;

    [Bind]
    Label lab_loc_name = null!,
        lab_star_count = null!;

    public void initData(Fub1LocBean location, int have_star)
    {
        icon_name.Sprite = Pictures.Get(location.icon_name);
        lab_loc_name.Text = LocalizationEx.Get(location.name_key);
        // The caller counts the stars earned; 5 with a maximum of 12 reads 5/12.
        lab_star_count.Text = $"{have_star}/{location.GetMaxStar()}";
    }
}
