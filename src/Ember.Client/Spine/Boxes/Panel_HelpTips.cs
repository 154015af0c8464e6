using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Spine;

/// <summary>A popup with the help text of one key.</summary>
public sealed class Panel_HelpTips : UISingleton<Panel_HelpTips>
{
    [Bind]
    public Button btnConfirm = null!;

    [Bind]
    public Node shadow = null!;

    [Bind]
    public Label lab_content = null!;

    public static void Open(string key) =>
        UICore.Instance.LoadUI<Panel_HelpTips>(GameUIType.Panel_HelpTips, tips => tips.initPanel(key));

    public void initPanel(string key) => lab_content.Text = LocalizationEx.Get(key, true);

    protected override void Awake()
    {
        // The button would play the click channel's own sound as well.
        btnConfirm.Silent = true;
        btnConfirm.OnClick(Close);
        shadow.OnClick(Close);
    }

    void Close()
    {
        AudioManager.Instance.PlaySound(SoundType.Click);
        this.Dismiss();
    }
}
