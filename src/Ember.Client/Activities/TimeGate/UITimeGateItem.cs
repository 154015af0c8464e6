using System.Globalization;
using Ember.Client.Spine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>One door of the entry panel: the floor it leads to, or a lock.</summary>
public sealed class UITimeGateItem : Component
{
    [Bind]
    Image spIcon = null!;

    [Bind]
    Label labNum = null!,
        floorWord = null!;

    /// <summary>The floor of the door; 0 while it is locked.</summary>
    public int num { get; private set; }

    public bool locked { get; private set; }

    public void UpdatePanel(int num, bool locked)
    {
        this.locked = locked;
        this.num = locked ? 0 : num;
        spIcon.SpriteName = locked ? "icons/lock" : "icons/tg_floor";
        labNum.Text = locked ? "" : $"[b]{num}[/b]";
        // A lock still says which floor it keeps.
        floorWord.Text = string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k5042"), num);
    }

    protected override void Awake()
    {
        Node.OnPress(pressed =>
        {
            if (!locked)
                spIcon.SpriteName = pressed ? "icons/tg_floor_down" : "icons/tg_floor";
        });
        Node.OnClick(() =>
        {
            if (!locked)
                Panel_TimeGate.Instance?.ClickLvBtn(this);
        });
    }
}
