/*
 * Presents one newly obtained monster and holds its text, stats and stage until the player
 * accepts. Awake hides the root and wires the button, Open fills the widgets and shows the root,
 * and accepting runs the stored callback before dismissing the panel.
 */
using Ember.Client.Data;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Monster;

/// <summary>Announces a monster that the player has just obtained. One panel announces one.</summary>
public sealed class Panel_GetMonsterTips : UISingleton<Panel_GetMonsterTips>
{
    [Bind]
    public Button btnAccept = null!;

    [Bind]
    Label titleLab = null!,
        labNumber = null!,
        labTemper = null!,
        labDesc = null!,
        labTips = null!;

    [Bind]
    MonsterStage stage = null!;

    [Bind]
    Grid stats = null!;

    Action? _onAccept;

    public bool opening { get; private set; }

    public void Open(MonsterInfo record, Action? onAccept)
    {
        // Nothing sets opening back to false, so a further call on this instance changes neither
        // the monster shown nor the stored callback.
        if (opening)
            return;

        AudioManager.Instance.ClickPlay(SoundType.Newpet);
        (opening, _onAccept) = (true, onAccept);
        titleLab.Text = LocalizationEx.Get(record.Species.isMythMonster() ? "k900068" : "k900069", true);
        (labNumber.Text, labDesc.Text) = (MonsterArt.Number(record.Species), record.Species.GetDesc());
        labTemper.Text = record.GetTemperName();
        // Follows the filing rule of AddNewMonster: order 2 means a team place and picks k5013,
        // order 0 means storage and picks k5014.
        labTips.Text = Localization.Format("k8223", Localization.Get(record.m_order > 0 ? "k5013" : "k5014"));
        StatCell.Fill(stats, record.Stats());
        stage.Show(record);
        root.Active = true;
    }

    protected override void Awake()
    {
        root.Active = false;
        btnAccept.OnClick(() =>
        {
            Once.Run(ref _onAccept);
            this.Dismiss();
        });
    }
}
