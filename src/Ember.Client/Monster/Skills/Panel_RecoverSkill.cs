/*
 * Offers one trade: an equipped skill out, a learned but unequipped one in, paid in diamonds. Open
 * has to run first, since it sets the monster and origin that the other methods read. UpdatePanel
 * then fills both pickers, and the replace button goes through a confirmation to
 * ConfirmReplaceSkill, which pays, sends the request and changes the local monster without waiting
 * for a reply. The back button chooses its destination from the stored origin.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Monster;

/// <summary>Swaps an equipped skill for one that the monster learned earlier, for diamonds.</summary>
public sealed class Panel_RecoverSkill : UISingleton<Panel_RecoverSkill>
{
    [Bind]
    Button btnBack = null!,
        btnReplace = null!;

    [Bind]
    SkillPicker left = null!,
        right = null!;

    [Bind]
    MonsterIcon face = null!;

    [Bind]
    Label labName = null!,
        labCost = null!;

    MonsterInfo monsterInfo = null!;
    OpenType openType;

    /// <summary>Where the back button leads: to the details, or to the choice of a member that waits behind this panel.</summary>
    public enum OpenType
    {
        MonDetails,
        Other,
    }

    /// <summary>
    /// Read afresh at each use, so the label, the question and the charge all come from the same
    /// server setting.
    /// </summary>
    static int Cost => FDSetsAllServer.AllServerBean.recover_skill_cost;

    public void Open(MonsterInfo monster, OpenType from)
    {
        (monsterInfo, openType) = (monster, from);
        face.Show(monster);
        (labName.Text, labCost.Text) = (monster.getNickName(), $"{Cost}");
        UpdatePanel();
    }

    protected override void Awake()
    {
        btnBack.OnClick(ClickBtnBack);
        btnReplace.OnClick(ClickBtnReplace);
    }

    void UpdatePanel()
    {
        // Show is called without a pick, so each refresh also clears both selections. With A and B
        // equipped and A, B and C learned, the left list has A and B and the right only C.
        left.Show(monsterInfo.dic_skills.Keys, pp: monsterInfo.dic_skills);
        right.Show(monsterInfo.learned_skills.Except(monsterInfo.dic_skills.Keys));
        right.Node.GetInChildren<ScrollView>()?.ResetPosition();
    }

    void ClickBtnReplace()
    {
        // Both sides need a pick. The two ids are captured here, so the confirmation acts on what
        // was picked at the click.
        if (left.Picked is { } equipped && right.Picked is { } learned)
            UIConfirmationBox.With(box =>
                box.Show(Localization.Format("k151018", Cost), () => ConfirmReplaceSkill(equipped, learned), null)
            );
        else
            GetAwardsManager.Tip("k151017");
    }

    void ConfirmReplaceSkill(string equipped, string learned)
    {
        // Payment comes first: when Payout returns false, no request is sent and the monster keeps
        // its skills.
        if (!FDUtils.Payout(PayType.Diamond, Cost, true))
            return;

        GetAwardsManager.Tip("k151023");
        MDetailsDispatch.Instance.RecoverSkillRequest(monsterInfo.hashId, equipped, learned);
        monsterInfo.ReplaceSkill(equipped, learned);
        UpdatePanel();
    }

    void ClickBtnBack()
    {
        if (openType == OpenType.MonDetails)
        {
            // The details are looked up again by hashId, because Panel_SkillInfo deletes their
            // panel on the way here.
            this.GiveWayTo<Panel_MDetails>(
                GameUIType.Panel_MDetails,
                details => details.ShowMonsterDetails(monsterInfo.hashId)
            );
            return;
        }

        this.Dismiss();
        UICore.Instance.CheckHavePanel(nameof(GameUIType.Panel_SelectMonster), null);
    }
}
