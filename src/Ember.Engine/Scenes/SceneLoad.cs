using Ember.Engine.Routines;
using Ember.Engine.Templates;

namespace Ember.Engine.Scenes;

/// <summary>
/// A change of scene. A scene is the template "Scene_" + its name, whose children become roots; every root that does
/// not outlive a scene is destroyed first.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops while activation is held back.</summary>
    public const float Ready = 0.9f;

    SceneLoad() { }

    public static string ActiveScene => Runtime.Current.Service<Active>().Name;

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }

    public static SceneLoad Begin(string scene)
    {
        var load = new SceneLoad();
        _ = load.Load(scene);
        return load;
    }

    public static void Now(string scene) => Activate(scene, TemplateOf(scene));

    static Template TemplateOf(string scene) => Runtime.Current.Assets.Require<Template>("Scene_" + scene);

    static void Activate(string scene, Template template)
    {
        foreach (var root in Node.Roots.Where(root => !root.OutlivesScene).ToList())
            root.DestroyNow();
        Runtime.Current.Service<Active>().Name = scene;
        template.InstantiateChildrenAsRoots();
    }

    async Routine Load(string scene)
    {
        await Wait.Frame;
        var template = TemplateOf(scene);
        Progress = Ready;
        await Wait.Until(() => AllowActivation);
        Activate(scene, template);
        Progress = 1;
    }

    sealed class Active
    {
        public string Name = "";
    }
}
