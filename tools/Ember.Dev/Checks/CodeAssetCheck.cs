/*
 * Searches the client's source text with patterns and looks up each captured name among the loaded
 * assets. A name is seen where it is written out at the call, as a literal or a GameUIType member;
 * one that is put together at run time goes unnoticed.
 */
using Ember.Bake.Core;
using Ember.Engine;
using Ember.Engine.Assets;
using Ember.Engine.Platform;
using Ember.Engine.Templates;

namespace Ember.Dev.Checks;

/// <summary>The panels, templates, pictures and sounds that the client's code names all exist.</summary>
public sealed class CodeAssetCheck : IContentCheck
{
    public IEnumerable<ContentException> Check(ContentTree content)
    {
        var code = Mentions.ClientCode(content).ToList();
        // The sound pattern matches any indented line shaped like "Name = 12," so it is run over
        // these two files alone; elsewhere it would take other enums' members for sounds.
        var soundLists = code.Where(file => Path.GetFileName(file) is "SoundType.cs" or "BattleSound.cs");
        return
        [
            .. Mentions.Missing(
                code,
                @"(?:LoadUI\w*|Open\w*)(?:<\w+>)?\(GameUIType\.(\w+)",
                Exists<Template>,
                "panel template"
            ),
            .. Mentions.Missing(code, @"LoadObject\(""(\w+)""[,)]", Exists<Template>, "template"),
            .. Mentions.Missing(
                code,
                @"(?:LoadTexture|Pictures\.Get)\(""([\w/]+)""[,)]",
                name => Pictures.Find(name) is not null,
                "picture"
            ),
            .. Mentions.Missing(soundLists, @"^ +(\w+) = [0-9]+,", Exists<AudioClip>, "sound"),
        ];
    }

    static bool Exists<T>(string name)
        where T : Asset => Runtime.Current.Assets.Find<T>(name) is not null;
}
