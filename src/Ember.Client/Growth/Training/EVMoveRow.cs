using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Growth;

/// <summary>One stat of the effort move: what it keeps, and what it will have.</summary>
public sealed class EVMoveRow : Component
{
    [Bind]
    Image icon = null!;

    [Bind]
    Label title = null!,
        before = null!,
        after = null!;

    [Bind]
    public Button btnCut = null!,
        btnAdd = null!;

    public void Show(int stat, int kept, int then)
    {
        StatLabels.Show(stat, icon, title);
        (before.Text, after.Text) = ($"{kept}", $"{then}");
    }
}
