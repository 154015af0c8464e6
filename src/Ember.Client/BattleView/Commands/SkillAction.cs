using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.BattleView;

/// <summary>The fight tab: four skill buttons, and the box that asks which of two enemies is meant.</summary>
public sealed class SkillAction : MonoSingleton<SkillAction>
{
    static readonly PVETeam[] Enemies = [PVETeam.PVEen1, PVETeam.PVEen2];

    [Bind]
    public List<MonsterSkillNode> skillsList = null!;

    [Bind]
    Node selectBox = null!;

    [Bind]
    List<UIBatSelectMonNode> targets = null!;

    [Bind]
    Button btnBack = null!;

    string cur_sel_skillId = "";

    /// <summary>The element that all the buttons show for some turns in place of their own.</summary>
    M_Attribute? changedElement;

    /// <summary>The skill that was sent and is not yet answered, whose PP is already taken.</summary>
    string? unanswered;

    /// <summary>The skill that the player sent last.</summary>
    public SkillInfoBean? sel_skillBean { get; private set; }

    public bool AsksForTarget => selectBox.Active;

    static OrderedDictionary<string, int> PpLeft => PVETeam.Me.Monster.dic_skills;

    /// <summary>Plays a skill's effect on the stage, and says who used it.</summary>
    public static async Routine SkillAttackAnim(
        PVETeam Atker,
        string attackerName,
        SkillInfoBean skillbean,
        ISkillCast? cast = null
    )
    {
        var (effects, name) = (BattleSkillManager.Instance, SkillTypeData.Prefix + skillbean.skillId);
        await Wait.For(done => effects.LoadSkill(name, done));
        Atker.Say("k5083", attackerName, skillbean.getName());
        if (effects.GetSkillFxAnim(name) is { } effect)
            await Wait.For(done => effect.SetOnFinished(done).Play(cast));
    }

    public void ShowSkillDetails(MonsterInfo monsterInfo)
    {
        skillsList.ForEach(button => button.Hide());
        RefreshMonSkill(monsterInfo);
    }

    public void RefreshMonSkill(MonsterInfo monsterInfo, M_Attribute? element = null)
    {
        changedElement = element;
        foreach (var (button, (skillId, pp)) in skillsList.Zip(monsterInfo.dic_skills))
            button.Show(skillId, pp, element);
    }

    /// <summary>Draws the buttons anew after a change of PP or of the enemy.</summary>
    public void Redraw() => RefreshMonSkill(PVETeam.Me.Monster, changedElement);

    /// <returns>False when the skill has no PP left.</returns>
    public bool SelectSkillHandler(string skillId)
    {
        if (PpLeft.GetValueOrDefault(skillId) < 1)
            return false;
        cur_sel_skillId = skillId;
        var aimsAtOne = FixedDataSkills.Instance.GetBean(skillId)!.damageTarget == AffectTarget.Enemy;
        if (aimsAtOne && Enemies.All(enemy => enemy.IsStanding))
            ShowSelectTargetBox();
        else
            UseSkillNow(Payload.Of(skillId));
        return true;
    }

    /// <summary>The monster is bound to the skill that it used last.</summary>
    public bool RepeatSkill() => SelectSkillHandler(cur_sel_skillId);

    /// <summary>The server took the skill.</summary>
    public void Confirm() => unanswered = null;

    /// <summary>The server refused the skill, and so took no PP. A refusal of nothing that was sent changes nothing.</summary>
    public void TakeBack()
    {
        if (unanswered is not { } skill)
            return;

        unanswered = null;
        ChangePp(skill, +1);
        Panel_Battle.Instance.SelectPanelState(FSelectType.Fight);
    }

    public void HideTargetBox() => selectBox.Active = false;

    protected override void Start()
    {
        btnBack.OnClick(HideTargetBox);
        foreach (var button in skillsList)
            button.OnClick(() => SelectSkillClick(button));
        foreach (var (cell, enemy) in targets.Zip(Enemies))
            cell.OnClick(() => UseSkillNow(Payload.Of(cur_sel_skillId, enemy)));
    }

    void SelectSkillClick(MonsterSkillNode button)
    {
        SelectSkillHandler(button.Node.Name);
        BattleTutorial.SkillPicked?.Invoke();
    }

    void ShowSelectTargetBox()
    {
        selectBox.Active = true;
        foreach (var (cell, enemy) in targets.Zip(Enemies))
            cell.Show(enemy.Monster);
    }

    void UseSkillNow(List<string> request)
    {
        sel_skillBean = FixedDataSkills.Instance.GetBean(cur_sel_skillId);
        unanswered = cur_sel_skillId;
        ChangePp(cur_sel_skillId, -1);
        BattleFlow.Current.UseSkill(request);
        Panel_Battle.Instance.ShowSelectPanel(false);
    }

    void ChangePp(string skill, int by)
    {
        PpLeft[skill] += by;
        Redraw();
    }
}
