using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Monster;

/// <summary>The six natural strengths of a species, as numbers and bars.</summary>
public sealed class Panel_SpeciStrength : UISingleton<Panel_SpeciStrength>
{
    [Bind]
    Label lab_all = null!;

    [Bind]
    Grid stats = null!;

    [Bind]
    Node btnClose = null!,
        dimmer = null!;

    public void InitPanel(string monId)
    {
        if (FDSpeciesStrength.Instance.GetSpecStrength(monId) is not { } row)
            return;

        StatCell.Fill(stats, [row.hp, row.atk, row.def, row.satk, row.sdef, row.speed]);
        lab_all.Text = Localization.Format("k8393", row.Total);
    }

    protected override void Awake()
    {
        btnClose.OnClick(this.Dismiss);
        dimmer.OnClick(this.Dismiss);
    }
}
