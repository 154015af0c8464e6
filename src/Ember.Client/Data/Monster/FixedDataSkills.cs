/*
 * Indexes the skills by skill id; a repeated id throws and ends the load, and GetBean returns null
 * for an id without a row.
 */
using Ember.Tables;
using Ember.Tables.Monster;

namespace Ember.Client.Data;

/// <summary>The skills.</summary>
public sealed class FixedDataSkills : TableSingleton<FixedDataSkills>
{
    public readonly Dictionary<string, SkillInfoBean> dic_skillInfoBean = [];

    public override void Load(TableStore tables) =>
        dic_skillInfoBean.AddAll(tables.Rows(GameTables.Skills), row => row.skillId);

    public SkillInfoBean? GetBean(string SkillId) => dic_skillInfoBean.GetValueOrDefault(SkillId);
}
