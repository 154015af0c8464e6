using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.BattleView;

/// <summary>Closes a battle that was lost, or given up against anything but a wild monster.</summary>
public sealed class Panel_BattleLose : MonoSingleton<Panel_BattleLose>
{
    [Bind]
    Label title = null!,
        verdict = null!;

    /// <summary>A grey orb for a defeat, the way out for a retreat.</summary>
    [Bind]
    Image emblem = null!;

    [Bind]
    Button ClosePanel = null!;

    public void ShowLosePanel()
    {
        AudioManager.Instance.BattleOtherSoundPlay(BattleSound.BattleFailure);
        var isDefeat = BattleFlow.Current.LossKind == ShowLoseUIType.Lose;
        (title.Key, verdict.Key) = isDefeat
            ? ("battle_defeat", "battle_defeat_verdict")
            : ("battle_retreat", "battle_retreat_verdict");
        (emblem.SpriteName, emblem.Grey) = isDefeat ? ("icons/cmd_catch", true) : ("icons/cmd_flee", false);
    }

    protected override void Start() => ClosePanel.OnClick(HandleLoseBtnClick);

    void HandleLoseBtnClick()
    {
        this.Dismiss();
        BattleFlow.Current.Leave(won: false);
    }
}
