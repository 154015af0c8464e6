using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Monster;

/// <summary>Celebrates a new level with the stats before and after, and leads on to the skills that it brought.</summary>
public sealed class Panel_LevelUp : Component
{
    [Bind]
    Button btn_Confirm = null!;

    [Bind]
    Label lab_oldLevel = null!,
        lab_newLevel = null!,
        lab_Tips = null!,
        lab_Tips2 = null!;

    [Bind]
    MonsterStage stage = null!;

    [Bind]
    Grid stats = null!;

    public void ShowLevelUpDetails(MonsterInfo before, MonsterInfo after, int expGiven, Action? continuation)
    {
        stage.Show(after);
        (lab_oldLevel.Text, lab_newLevel.Text) = (MonsterArt.Level(before.lv), MonsterArt.Level(after.lv));
        StatCell.Fill(stats, after.Stats(), before.Stats());
        lab_Tips.Text = after.GetNextEvo(after.Species) is { } next
            ? Localization.Format("k8291", after.Species.evolveLevel, next.GetName())
            : Localization.Get("k8293");
        lab_Tips2.Text = Localization.Format("level_up_given", after.getNickName(), expGiven, after.lv);
        AudioManager.Instance.ClickPlay(SoundType.Upgrade);
        btn_Confirm.OnClick(() =>
        {
            this.Dismiss();
            Panel_GetNewSkills.Offer(GetSkillType.LevelUp, after, AllotExpDispatch.getNewSkillIds, continuation);
        });
    }
}
