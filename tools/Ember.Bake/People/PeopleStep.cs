/*
 * Plans one job for each look in looks.yaml and, when a job runs, draws and names all that the
 * game loads for that person. Plan reads the looks and checks that the NPC types are covered
 * before it returns any job; the drawing waits until Bake is called. All jobs share one Studio.
 */
using Ember.Bake.Art;
using Ember.Bake.Core;
using Ember.Bake.Templates;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;
using Ember.Tables.Map;

namespace Ember.Bake.People;

/// <summary>Makes each look's atlas of map frames, its actor template, its bust and its icon.</summary>
public sealed class PeopleStep : IBakeStep
{
    /// <summary>The looks whose portraits the game asks for under another name as well.</summary>
    static readonly Dictionary<string, string> IconAliases = new() { [nameof(NPCType.NMan0)] = "ZhiYuan" };

    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        var sources = content.Files(Studio.Folder, "*");
        // Without source files there is nothing to plan, and a Studio would fail on the missing
        // looks.yaml.
        if (sources.Count == 0)
            return [];

        var studio = new Studio(content);
        var file = content.PathOf($"{Studio.Folder}/looks.yaml");
        // A look that is no person, such as a monster that the story casts, has an actor drawn by hand in the templates.
        var drawnByHand = content
            .Files("templates", "*.yaml")
            .SelectMany(File.ReadLines)
            .Where(line => line.StartsWith("NPC_", StringComparison.Ordinal))
            .Select(line => line[4..].Split(':')[0]);
        // A type passes if it has a look or if some template has a line that starts with its
        // actor's name: "NPC_Owl: ..." covers the type Owl.
        ContentException.ThrowIfAny(
            Enum.GetNames<NPCType>()
                .Except(studio.Looks.Npcs.Keys)
                .Except(drawnByHand)
                .Select(type => new ContentException(file, 1, $"the NPC type {type} has no look"))
        );

        // Trainers and NPCs differ in base template, clips and naming: a trainer "Ann" becomes the
        // actor "Role_Ann" with the portrait "Leadann", while an NPC's portrait keeps its key
        // unchanged.
        var trainers = studio.Looks.Trainers.Select(each => new Person(
            each.Key,
            each.Value,
            Actor: $"Role_{each.Key}",
            Base: "PlayerActor",
            Portrait: $"Lead{each.Key.ToLowerInvariant()}",
            studio.Poses.TrainerClips
        ));
        var npcs = studio.Looks.Npcs.Select(each => new Person(
            each.Key,
            each.Value,
            Actor: $"NPC_{each.Key}",
            Base: "NpcActor",
            Portrait: each.Key,
            studio.Poses.NpcClips
        ));
        return trainers
            .Concat(npcs)
            .Select(person => new BakeJob(person.Actor, sources, () => Bake(studio, person, file)));
    }

    static List<BakedAsset> Bake(Studio studio, Person person, string looksFile)
    {
        // Each actor has a bundle of its own, such as "a1_role_ann", while all portraits go into
        // one.
        var (actorBundle, portraitBundle) = ($"a1_{person.Actor.ToLowerInvariant()}", "a1_portraits");
        try
        {
            var icon = studio.Icon(person.Portrait, person.Look);
            // The atlas, the clip set and the template's animators refer to each other through
            // person.Atlas, and the frames' names come from Aspect.SpriteOf in both Studio and
            // Person. Changing one side alone breaks the link.
            List<BakedAsset> assets =
            [
                .. AtlasPacker.Pack(actorBundle, person.Atlas, studio.Frames(person.Look, person.Clips.Values)),
                TemplateStep.FromYaml(actorBundle, person.Actor, person.TemplateYaml),
                new(actorBundle, AssetKind.Text, person.Atlas, ClipSet.Write([.. person.SpriteClips])),
                studio.Bust(person.Portrait, person.Look).ToTexture(portraitBundle),
                icon.ToTexture(portraitBundle),
            ];
            if (IconAliases.TryGetValue(person.Name, out var alias))
                assets.Add((icon with { Name = $"icon_{alias}" }).ToTexture(portraitBundle));
            return assets;
        }
        catch (InvalidDataException exception)
        {
            var line = Array.IndexOf(File.ReadAllLines(looksFile), $"  {person.Name}:") + 1;
            throw new ContentException(looksFile, line, $"{person.Name}: {exception.Message}");
        }
    }
}
