using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.Map;

/// <summary>The templates with which the ground answers a step. Each effect is a new copy that removes itself.</summary>
public sealed class StepEffects : Component
{
    public Template shuiboEffectPre = null!;
    public Template grassEffectPre = null!;
    public Template grassHuoEffectPre = null!;
    public Template sandEffectPre = null!;
    public Template qianShuiboEffectPre = null!;
    public Template shamofprintPre = null!;
    public Template treasureChestEFPre = null!;

    /// <summary>The one splash that follows the player through shallow water.</summary>
    public Node? shuihua_obj;

    public T Make<T>(Template template)
        where T : Component => template.Instantiate(Node).Require<T>();
}
