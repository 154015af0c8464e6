using System.Globalization;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.UI;

/// <summary>One award line. It rises once it is shown, and then removes itself.</summary>
public sealed class AwardsItem : Component
{
    /// <summary>The width of all but the name and the count.</summary>
    public float padding;

    [Bind]
    Label lab_Name = null!,
        lab_Num = null!;

    [Bind]
    Image icon_tex = null!,
        plate = null!;

    [Bind]
    Slide tweenPosition = null!;

    public void SetInformation(int count, Sprite texture, string name)
    {
        (lab_Name.Text, lab_Num.Text, icon_tex.Sprite) = (name, count.ToString(CultureInfo.InvariantCulture), texture);
        plate.Width = padding + lab_Name.TextSize.X + lab_Num.TextSize.X;
        tweenPosition.Finished = Node.Destroy;
    }
}
