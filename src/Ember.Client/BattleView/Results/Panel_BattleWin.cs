/*
 * Reads the win's strings into spoils, credits them to the role and the items, then draws stars,
 * role and rewards, all in one pass of ShowWinPanel. The credit comes before the drawing because
 * ShowRole reads the role that Grow has just changed. The confirm button dismisses the panel,
 * leaves the battle and then runs the WinClosed hook.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;

namespace Ember.Client.BattleView;

/// <summary>Credits what a win brings to the client's copy, shows it, and leaves the battle on its button.</summary>
public sealed class Panel_BattleWin : MonoSingleton<Panel_BattleWin>
{
    const float LevelUpDelay = 0.5f;

    /// <summary>The width that the reward card gives its row of rewards, and the gap between two names in it.</summary>
    const float RewardRow = 664,
        NameGap = 4;

    /// <summary>
    /// The cell width before any narrowing, taken once, so that a later win with fewer rewards can
    /// widen its cells again.
    /// </summary>
    float? fullCell;

    [Bind]
    Node panel_role_lv = null!,
        obj_star = null!,
        rewardBlock = null!;

    [Bind]
    List<Node> stat_list = null!;

    [Bind]
    Grid rewards = null!;

    [Bind]
    Image playerIcon = null!;

    [Bind]
    Label playerName = null!,
        playerLevel = null!,
        playerVIP = null!;

    [Bind]
    Bar expBar = null!;

    [Bind]
    Button btnWinConfirm = null!;

    public void ShowWinPanel(EnemyType enemyType, List<string> list_msg)
    {
        var spoils = Spoils.Read(enemyType, new(list_msg));
        AudioManager.Instance.BattleOtherSoundPlay(BattleSound.BattleSuccess);
        BattleFlow.Current.Challenger?.DisableBattleFeature();
        if (enemyType == EnemyType.Trainer)
        {
            // These hooks run before Grow, so the new level and experience are not yet in the
            // role.
            BattleOutcome.EndTrainerBattle(BattleResult.Win, spoils.Stars ?? 0);
            BattleOutcome.TrainerBeaten?.Invoke();
        }
        Grow(spoils.Growth);
        spoils.Rewards.ForEach(reward => FDUtils.RewardUpdateItem(reward.Id, reward.Count, false));

        obj_star.Active = spoils.Stars is not null;
        // Two stars light indexes 0 and 1; a null count compares as false and lights none.
        foreach (var (index, star) in stat_list.Index())
            star.Active = index < spoils.Stars;
        panel_role_lv.Active = enemyType is EnemyType.Trainer or EnemyType.TimeGate or EnemyType.FightNPC;
        ShowRole();
        rewardBlock.Active = spoils.Rewards.Count > 0;

        // However many the rewards, they share the card's one row: cells and names narrow to fit it.
        fullCell ??= rewards.Cell.X;
        // Eight rewards get at most 664 / 8 = 83 each, and their names 79; with no rewards the
        // divisor stays 1.
        var cellWidth = MathF.Min(fullCell.Value, RewardRow / Math.Max(spoils.Rewards.Count, 1));
        rewards.Cell = rewards.Cell with { X = cellWidth };
        rewards.Fill(
            spoils.Rewards,
            (BattleWinItems cell, (string Id, int Count) reward) =>
                cell.UpdatePanel(reward.Id, reward.Count, cellWidth - NameGap)
        );
    }

    protected override void Start() => btnWinConfirm.OnClick(HandleWinBtnClick);

    void Grow(List<int> growth)
    {
        var role = RoleDispatch.Instance;
        // One value is new experience, three are a level-up, and any other count, such as an empty
        // list, changes nothing.
        if (growth is [var newExp])
            role.EXP = newExp;
        else if (growth is [var level, var exp, var maxExp])
        {
            // Copied now, because the delayed hook runs when the role already holds its new level.
            var (oldLevel, oldStamina) = (role.Level, role.max_physical);
            LogicHelper.WaitForSeconds(
                () => BattleOutcome.LevelUp?.Invoke(oldLevel, oldStamina, level, exp, maxExp),
                LevelUpDelay
            );
            (role.Level, role.EXP, role.MAX_EXP) = (level, exp, maxExp);
        }
    }

    void ShowRole()
    {
        var role = RoleDispatch.Instance;
        playerIcon.Sprite = Pictures.Get(role.getIconName());
        playerName.Text = role.nickname;
        playerLevel.Text = Localization.Format("level_number", role.Level);
        playerVIP.Text = $"VIP{role.vip}";
        expBar.Show(role.EXP, role.MAX_EXP);
    }

    void HandleWinBtnClick()
    {
        this.Dismiss();
        BattleFlow.Current.Leave(won: true);
        BattleOutcome.WinClosed?.Invoke();
    }
}
