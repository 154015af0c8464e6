using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Growth;

/// <summary>One stat now and after a change, with an arrow that points up unless it falls.</summary>
public sealed class SEProperItem : Component
{
    [Bind]
    Label orginNumLabel = null!,
        afterNumLabel = null!,
        title = null!;

    [Bind]
    Image toIcon = null!,
        icon = null!;

    /// <summary>The stats in the order of the panels that compare them, by stat index.</summary>
    public static readonly int[] ShownOrder = [0, 3, 1, 4, 2, 5];

    /// <summary>Fills a list whose pattern is such a row: each pair by stat index, shown in <see cref="ShownOrder"/>.</summary>
    public static void Fill(Layout list, int[] before, int[] after) =>
        list.Fill(ShownOrder, (SEProperItem row, int stat) => row.SetData(stat, before[stat], after[stat]));

    public void SetData(int stat, int beforeValue, int afterValue)
    {
        StatLabels.Show(stat, icon, title);
        (orginNumLabel.Text, afterNumLabel.Text) = ($"{beforeValue}", $"{afterValue}");
        toIcon.SpriteName = afterValue < beforeValue ? "icons/down" : "icons/up";
    }
}
