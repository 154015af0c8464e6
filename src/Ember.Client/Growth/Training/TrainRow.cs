using Ember.Client.Monster;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Growth;

namespace Ember.Client.Growth;

/// <summary>One stat on the training panel: its value, its effort and individual points, and their add buttons.</summary>
public sealed class TrainRow : Component
{
    [Bind]
    Image icon = null!;

    [Bind]
    Label title = null!,
        value = null!;

    [Bind]
    public Bar EV_bar = null!,
        IV_bar = null!;

    [Bind]
    public Button btnEV = null!,
        btnIV = null!;

    /// <summary>Marks the stat that the species' recommended temper raises.</summary>
    [Bind]
    public Node recommended = null!;

    public void Show(int stat, MonsterInfo monster)
    {
        StatLabels.Show(stat, icon, title);
        value.Text = $"{monster.Stats()[stat]}";
        EV_bar.Show(monster.effort_val[stat], GrowthRules.MaxEffort);
        IV_bar.Show(monster.individ_val[stat], GrowthRules.MaxTalent);
    }
}
