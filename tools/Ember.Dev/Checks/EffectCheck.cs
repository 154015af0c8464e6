/*
 * Compares the effect names that the skill and monster tables, the FightSceneType enum and the
 * client's code call for with the names of the baked templates. Skills are compared both ways, so
 * a skill without a template and a template without a skill are both reported, each at its own
 * source line.
 */
using Ember.Bake.Core;
using Ember.Bake.Tables;
using Ember.Client.BattleView;
using Ember.Engine;
using Ember.Engine.Assets;
using Ember.Engine.Templates;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Dev.Checks;

/// <summary>Every skill has an effect and every skill effect a skill; each condition, aura and backdrop has its template.</summary>
public sealed class EffectCheck : IContentCheck
{
    public IEnumerable<ContentException> Check(ContentTree content)
    {
        var assets = Runtime.Current.Assets;
        var templates = assets.Names(AssetKind.Template).ToHashSet();
        // An error that the table reader reports is thrown at once and ends the check, while the
        // mismatches found below are returned together.
        var tables = new TableSources(
            content.PathOf(TableStep.Folder),
            (file, line, what) => throw new ContentException(file, line, what)
        );
        var skills = Wanted(GameTables.Skills, skill => SkillTypeData.Prefix + skill.skillId);
        var auras = Wanted(GameTables.Monster, species => species.getBattleFXName());
        var backdrops = Enum.GetNames<FightSceneType>().Select(type => "BattleBG_" + type);
        // An empty effect name passes, so a species whose getBattleFXName gives "" needs no
        // template.
        return
        [
            .. from wanted in skills.Concat(auras)
            where wanted.Effect != "" && !templates.Contains(wanted.Effect)
            select new ContentException(wanted.Row.File, wanted.Row.Line, $"there is no effect '{wanted.Effect}'"),
            .. from name in templates.Except(skills.Select(skill => skill.Effect))
            where name.StartsWith(SkillTypeData.Prefix, StringComparison.Ordinal)
            let source = assets.Require<Template>(name).Expanded
            select new ContentException(source.File, source.Line, $"no skill has the effect '{name}'"),
            .. from name in backdrops.Except(templates)
            select new ContentException("content/templates/battleview/Backdrops.set.yaml", 1, $"'{name}' is missing"),
            .. Mentions.Missing(Mentions.ClientCode(content), @"""(abfx\w+)""", templates.Contains, "effect"),
        ];

        // Keeps each source row beside its effect name, so that a missing effect is reported at
        // the row that asks for it.
        List<(SourceRow Row, string Effect)> Wanted<T>(Table<T> table, Func<T, string> effectOf)
            where T : class, new() => [.. tables.Read(table).Select(row => (row, effectOf((T)row.Value)))];
    }
}
