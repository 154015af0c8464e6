using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>Lights the first stars of a row of three.</summary>
public static class StarRow
{
    public static void Light(Node row, int stars)
    {
        var index = 0;
        foreach (var star in row.Children)
            star.Require<Image>().SpriteName = index++ < stars ? "star_on" : "star_off";
    }
}
