/*
 * Fills its two labels with localized texts once, in Start, and binds the confirm button and the
 * shadow node to the same Dismiss, so a click on either closes it.
 */
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Growth;

/// <summary>The rules of dawn and devouring.</summary>
public sealed class Panel_DawnHelpTips : Component
{
    [Bind]
    Button btnConfirm = null!;

    [Bind]
    Node shadow = null!;

    [Bind]
    Label lab1 = null!,
        lab2 = null!;

    protected override void Start()
    {
        (lab1.Text, lab2.Text) = (LocalizationEx.Get("k1958"), LocalizationEx.Get("k19580"));
        btnConfirm.OnClick(this.Dismiss);
        shadow.OnClick(this.Dismiss);
    }
}
