using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.BattleView;

/// <summary>Every line of the battle so far, scrolled to the newest. It takes lines while it is hidden too.</summary>
public sealed class BattleMessageBox : UISingleton<BattleMessageBox>
{
    [Bind]
    ScrollView lines = null!;

    [Bind]
    Label msg = null!;

    public string Text => msg.Text;

    public void Show(bool shown)
    {
        root.Active = shown;
        ScrollToEnd();
    }

    public void AddMsgToMsgBox(string line)
    {
        msg.Text = Text == "" ? line : $"{Text}\n{line}";
        ScrollToEnd();
    }

    void ScrollToEnd() => lines.Offset = float.MaxValue;
}
