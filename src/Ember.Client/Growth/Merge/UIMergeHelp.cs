using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Growth;

/// <summary>The rules of merging, put together from their lines.</summary>
public sealed class UIMergeHelp : Component
{
    [Bind]
    Button exitBtn = null!;

    [Bind]
    Label tips2 = null!,
        tips3 = null!,
        tips4 = null!;

    protected override void Start()
    {
        exitBtn.OnClick(() => Node.Active = false);
        tips2.Text = string.Format("·{0}\n·{1}\n·{2}", Texts("k151003", "k151004", "k151005"));
        tips3.Text = string.Format("{0}\n  ·{1}\n  ·{2}\n  ·{3}", Texts("k151007", "k151008", "k151009", "k151010"));
        tips4.Text = string.Format("{0}\n  ·{1}\n  ·{2}\n  ·{3}", Texts("k151011", "k151012", "k151013", "k151014"));
    }

    static object[] Texts(params string[] keys) => [.. keys.Select(Localization.Get)];
}
