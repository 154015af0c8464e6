/*
 * Turns one row into the Data of a template. ToTemplate picks the form by the row's keys; Effect,
 * Group and Layer then expand the calls into nested nodes, with a MotifCall carrying look, sprite,
 * delay and amount down the tree. Motifs come from the book, and their $names are filled in by
 * Filled and Parameter. Nodes built here carry the row's file and line.
 */
using System.Globalization;
using Ember.Engine.Templates;

namespace Ember.Bake.Effects;

/// <summary>One effect as its row describes it. Whatever is wrong with the template is reported at the row's line.</summary>
internal sealed class Recipe(Data row, MotifBook book)
{
    /// <summary>Motifs are drawn about a monster's middle, which is this far above its feet.</summary>
    const float Waist = 0.45f;

    /// <summary>Effects are drawn over the monsters, unless a layer says otherwise.</summary>
    const int SortOrder = 5;

    /// <summary>
    /// The key in a row, the player's field that names the phase's child, and the letter it adds to
    /// the player's name. A shot and a beam fill the same field.
    /// </summary>
    static readonly (string Key, string Field, string Letter)[] Phases =
    [
        ("charge", "psXL", "X"),
        ("shot", "psDD", "D"),
        ("beam", "psDD", "D"),
        ("hit", "psSJ", "S"),
    ];

    string LookName => row["look"]?.Text ?? "Plain";
    Data FlightTime => row["time"] ?? Value(0.32f);

    /// <summary>
    /// The first key found decides, in the order play, aura, condition; a row with none of them is
    /// a skill.
    /// </summary>
    public Data ToTemplate()
    {
        if (row["play"] is { } once)
            return Effect(once);
        if (row["aura"] is { } aura)
            return Effect(aura, lift: Waist).Overlaid(Map(("Effect", Map(("autoPlay", Value(true))))));
        if (row["condition"] is { } condition)
            return Map(("MonStateFx", Map()), ("children", Map(("ps", Effect(condition, lift: Waist)))));
        return Skill();
    }

    /// <summary>
    /// A missing value counts as 0; the invariant culture keeps "0.5" readable on any machine.
    /// </summary>
    static float Number(Data? value) => float.Parse(value?.Text ?? "0", CultureInfo.InvariantCulture);

    /// <summary>The phases pick the player; keys that a recipe does not know are the player's fields.</summary>
    Data Skill()
    {
        var phases = Phases.Where(phase => row[phase.Key] is not null).ToList();
        // The letters follow the order of Phases, not of the row: charge, shot and hit give
        // "FxAnim_XDS".
        var player = row["player"]?.Text ?? "FxAnim_" + string.Concat(phases.Select(phase => phase.Letter));
        var settings = row.Pairs.Where(pair =>
            pair.Key is not ("look" or "player") && phases.All(phase => phase.Key != pair.Key)
        );
        // The settings come last, so a row that states "isDDMove" or "dusk" itself replaces the
        // value worked out here.
        var fields = Map([
            ("time", FlightTime),
            ("isDDMove", Value(row["beam"] is null)),
            .. phases.Select(phase => (phase.Field, Value(phase.Key))),
            ("dusk", book.Look(LookName, row)["dusk"] ?? Value("null")),
            .. settings.Select(pair => (pair.Key, pair.Value)),
        ]);
        // The children are named after the phases, which is what the fields above refer to. Only a
        // shot or a beam lingers.
        var children = phases.Select(phase => (phase.Key, Effect(row[phase.Key]!, lingers: phase.Letter == "D")));
        return Map((player, fields), ("children", Map([.. children])));
    }

    /// <summary>
    /// Takes one call or a list of them. The outermost call has the row's look, and its offset
    /// lifts the whole effect.
    /// </summary>
    Data Effect(Data calls, float lift = 0, bool lingers = false)
    {
        var motifs = Group(calls.Items ?? [calls], new(LookName) { Offset = new(0, lift) }, lingers);
        return Map(
            ("Effect", Map()),
            ("RenderLayer", Map(("name", Value("Fight")))),
            ("children", Map(("motifs", motifs)))
        );
    }

    /// <summary>
    /// Place, scale and turn are set on the group's own node and are not inherited by nested calls,
    /// whereas delays add up and amounts multiply on the way down: "+0.2" inside "+0.1" starts at
    /// 0.3. Children are named by their index, and an item with members is a layer rather than a
    /// call.
    /// </summary>
    Data Group(List<Data> items, MotifCall call, bool lingers)
    {
        var children = items.Select(
            (item, index) =>
                ($"{index}", item.Members is null ? Called(call.Nested(item), item) : Layer(item, call, lingers))
        );
        return Map(
            ("at", List([Value(call.Offset.X), Value(call.Offset.Y)])),
            ("scale", Value(call.Scale)),
            ("angle", Value(call.Turn)),
            ("children", Map([.. children]))
        );

        // A capitalised name becomes a cue for the stage instead of a motif. The recursion ends
        // only at cues and layers, so motifs must not call each other in a circle.
        Data Called(MotifCall inner, Data place) =>
            inner.Name is [>= 'A' and <= 'Z', ..]
                ? Map(("StageCue", Map(("antic", Value(inner.Name)), ("delay", Value(inner.Delay)))))
                : Group(book.Motif(inner.Name, place), inner, lingers);
    }

    /// <summary>A node: capitalised keys are its components, and the rest, but for its place, an emitter's fields.</summary>
    Data Layer(Data layer, MotifCall call, bool lingers)
    {
        var (node, emitter) = (Map(), Map());
        foreach (var (key, value) in Filled(layer, call).Pairs)
        {
            if (key is "at" or "scale" or "turn")
                node.Members![key == "turn" ? "angle" : key] = value;
            else
                (char.IsUpper(key[0]) ? node : emitter).Members![key] = value;
        }
        if (emitter.Members!.Count > 0)
        {
            // A rate is scaled as it is, but a burst is rounded up to whole particles: 3 at an
            // amount of 0.5 gives 2. Without either, the emitter bursts a single particle,
            // whatever the amount.
            if (emitter["rate"] is { } rate)
                emitter.Members["rate"] = Value(Number(rate) * call.Amount);
            else
                emitter.Members["burst"] = Value(
                    emitter["burst"] is { } n ? MathF.Ceiling(Number(n) * call.Amount) : 1
                );
            node.Members!["ParticleEmitter"] = emitter;
        }

        // The emitter was added to the node above, so this loop reaches it along with the layer's
        // own components.
        foreach (var (name, fields) in node.Pairs.Where(pair => char.IsUpper(pair.Key[0])))
        {
            if (name != "Trail")
                fields.Members!["delay"] = Value(Number(fields["delay"]) + call.Delay);
            if (name is not ("Trail" or "ParticleEmitter"))
                continue;
            // TryAdd lets a value that the layer states itself stand.
            fields.Members!.TryAdd("sortOrder", Value(SortOrder));
            fields.Members.TryAdd("lingers", Value(lingers));
        }
        return node;
    }

    /// <summary>A copy in which each $name has its value.</summary>
    Data Filled(Data data, MotifCall call) =>
        data switch
        {
            { Members: { } members } => Map([.. members.Select(pair => (pair.Key, Filled(pair.Value, call)))]),
            { Items: { } items } => List(items.Select(item => Filled(item, call))),
            { Text: ['$', .. var name] } => Parameter(name, call)
                ?? throw MotifBook.Fault(data, $"there is no ${name}"),
            _ => Value(data.Text!),
        };

    /// <summary>
    /// Null means that the look has no such entry, which Filled reports at the place of the $name.
    /// A sprite given in the call goes before the look's: "leaf|star" becomes "fx/leaf" and
    /// "fx/star", while a name with a slash is kept.
    /// </summary>
    Data? Parameter(string name, MotifCall call)
    {
        var look = book.Look(call.Look, row);
        var bits = (call.Bit ?? look["bit"]!.Text!).Split('|');
        return name switch
        {
            "time" => FlightTime,
            "bit" => List(bits.Select(bit => Value(bit.Contains('/') ? bit : "fx/" + bit))),
            // The sprites of fx are white; those of other atlases keep their own colours.
            "tint" => bits[0].Contains('/') ? Value("ffffff") : look["tint"] ?? List([look["light"]!, look["main"]!]),
            _ => look[name],
        };
    }

    /// <summary>
    /// Numbers are written in the invariant culture, so that Number reads them back alike.
    /// </summary>
    Data Value(object value) =>
        new()
        {
            Text = Convert.ToString(value, CultureInfo.InvariantCulture),
            File = row.File,
            Line = row.Line,
        };

    Data List(IEnumerable<Data> items) =>
        new()
        {
            Items = [.. items],
            File = row.File,
            Line = row.Line,
        };

    /// <summary>
    /// A later pair replaces an earlier one with the same key; Skill depends on this.
    /// </summary>
    Data Map(params ReadOnlySpan<(string Key, Data Value)> members)
    {
        var map = row.With([]);
        foreach (var (key, value) in members)
            map.Members![key] = value;
        return map;
    }
}
