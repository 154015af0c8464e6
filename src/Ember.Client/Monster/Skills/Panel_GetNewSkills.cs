using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>Presents new skills one after another. A monster with a full set gives one up, or does without.</summary>
public sealed class Panel_GetNewSkills : UISingleton<Panel_GetNewSkills>
{
    const float SecondsBetween = 0.2f;

    [Bind]
    Button btn_Replace = null!,
        btn_Cancel = null!,
        btn_OK = null!;

    [Bind]
    Label lab_Name = null!,
        lab_skillDes = null!,
        lab_question = null!;

    [Bind]
    EquipSkillItem newSkillNode = null!;

    [Bind]
    SkillPicker equipped = null!;

    /// <summary>Opens the panel and takes the skills off the front of the list; the continuation runs after the last.</summary>
    public static void Offer(GetSkillType type, MonsterInfo monster, List<string> skillIds, Action? continuation)
    {
        if (skillIds.Count == 0)
            continuation?.Invoke();
        else
            UICore.Instance.LoadUI<Panel_GetNewSkills>(
                GameUIType.Panel_GetNewSkills,
                panel => panel.Run(panel.ShowNewSkillDetails(type, monster, skillIds).Then(continuation))
            );
    }

    /// <summary>Offers the skill of a book, which leaves the bag only if the skill is learned.</summary>
    public static void TeachBook(MonsterInfo monster, string bookItemId, Action? closed = null) =>
        Offer(GetSkillType.SkillBook, monster, [bookItemId.Split('_')[1]], closed);

    async Routine ShowNewSkillDetails(GetSkillType type, MonsterInfo monster, List<string> skillIds)
    {
        while (true)
        {
            if (await Ask(monster, skillIds[0]) is { } replacedId)
                Learn(type, monster, replacedId, skillIds[0]);
            skillIds.RemoveAt(0);
            root.Active = false;
            Panel_MDetails.Instance?.Refresh();
            if (skillIds.Count == 0)
                break;
            await Wait.Seconds(SecondsBetween);
        }
        this.Dismiss();
    }

    /// <summary>The skill to give up, <see cref="MDetailsProtocol.FreeSlot"/>, or null when the player declines.</summary>
    Routine<string?> Ask(MonsterInfo monster, string skillId)
    {
        AudioManager.Instance.ClickPlay(SoundType.NewSkills);
        root.Active = true;
        lab_Name.Text = Localization.Format("new_skill_for", monster.getNickName());
        newSkillNode.Show(skillId);
        lab_skillDes.Text = Localization.Get("k8227") + FixedDataSkills.Instance.dic_skillInfoBean[skillId].getDesc();

        var isFull = monster.dic_skills.Count >= MonsterLimits.MaxSkills;
        lab_question.Key = isFull ? "new_skill_full" : "new_skill_room";
        equipped.Show(
            monster.dic_skills.Keys,
            isFull ? monster.dic_skills.Keys.First() : null,
            canPick: isFull,
            pp: monster.dic_skills
        );
        (btn_Replace.Node.Active, btn_Cancel.Node.Active, btn_OK.Node.Active) = (isFull, isFull, !isFull);
        return Wait.For<string?>(answer =>
        {
            btn_OK.OnClick(() => answer(MDetailsProtocol.FreeSlot));
            btn_Replace.OnClick(() => answer(equipped.Picked));
            btn_Cancel.OnClick(() => answer(null));
        });
    }

    static void Learn(GetSkillType type, MonsterInfo monster, string replacedId, string skillId)
    {
        if (type == GetSkillType.SkillBook)
        {
            var book = FixedDataSkills.Instance.dic_skillInfoBean[skillId].skillBookId;
            if (Panel_Backpack.Instance?.UpdateItemRefreshBPack(book, 1, add: false) != true)
                return;
            MDetailsDispatch.Instance.UseSkillBookRequest(
                monster.hashId,
                replacedId,
                skillId,
                TakeBack(monster, replacedId, skillId, book)
            );
        }
        // The server has already put any other skill into the free slot.
        else if (replacedId != MDetailsProtocol.FreeSlot)
            MonMainInfoDispatch.Instance.UpdateSkillRequest(
                monster.hashId,
                replacedId,
                skillId,
                TakeBack(monster, replacedId, skillId, book: null)
            );

        monster.ReplaceSkill(replacedId, skillId);
        // The other ways to a skill have told the client of it with their reply.
        if (type == GetSkillType.SkillBook && !monster.learned_skills.Contains(skillId))
            monster.learned_skills.Add(skillId);
    }

    /// <summary>Puts the given-up skill back in its place with the PP it had, as the server still has it.</summary>
    static Action TakeBack(MonsterInfo monster, string replacedId, string skillId, string? book)
    {
        var place = monster.dic_skills.IndexOf(replacedId);
        var pp = monster.dic_skills.GetValueOrDefault(replacedId);
        var wasLearned = monster.learned_skills.Contains(skillId);
        return () =>
        {
            Log.Info($"The server has refused {skillId} in place of {replacedId}, which is back.");
            var skills = monster.dic_skills;
            skills.Remove(skillId);
            if (place >= 0 && !skills.ContainsKey(replacedId))
                skills.Insert(Math.Min(place, skills.Count), replacedId, pp);
            if (!wasLearned && book is not null)
                monster.learned_skills.Remove(skillId);
            LocalDataMan.UpdateSkillOrder(monster.hashId, skills);
            if (book is not null)
                BackPackDispatch.Instance.UpdateItem(book, 1, false);
            Panel_MDetails.Instance?.Refresh();
        };
    }
}
