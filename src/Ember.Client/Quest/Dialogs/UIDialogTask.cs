using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>A menu entry that shows a task's title.</summary>
public sealed class UIDialogTask : Component
{
    [Bind]
    Label labTitle = null!;

    public void UpdatePanel(int id, string title, Action<int>? onClickTitle)
    {
        labTitle.Text = title;
        Node.OnClick(() => onClickTitle?.Invoke(id));
    }
}
