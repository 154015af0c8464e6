using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Monster;

/// <summary>A list of skills of which one can be picked, with the description of that one.</summary>
public sealed class SkillPicker : Component
{
    [Bind]
    Node content = null!;

    [Bind]
    Label description = null!;

    [Bind(Optional = true)]
    Node? emptyNote = null;

    List<string> skills = [];
    IReadOnlyDictionary<string, int>? ppLeft;

    public string? Picked { get; private set; }

    /// <param name="skillIds">The rows.</param>
    /// <param name="picked">The one picked at first.</param>
    /// <param name="canPick">False makes it a plain list.</param>
    /// <param name="pp">The PP each skill has left, for skills the monster has equipped; without it a row shows its skill full.</param>
    public void Show(
        IEnumerable<string> skillIds,
        string? picked = null,
        bool canPick = true,
        IReadOnlyDictionary<string, int>? pp = null
    )
    {
        (skills, Picked, ppLeft) = ([.. skillIds], picked, pp);
        emptyNote?.Active = skills.Count == 0;
        description.Text = FixedDataSkills.Instance.GetBean(picked ?? "")?.getDesc() ?? "";
        content.Fill(
            skills,
            (EquipSkillItem row, string skillId) =>
            {
                row.Show(skillId, ppLeft is not null && ppLeft.TryGetValue(skillId, out var left) ? left : null);
                row.IsSelected = skillId == picked;
                row.OnClick(canPick ? () => Show(skills, skillId, pp: ppLeft) : null);
            }
        );
    }
}
