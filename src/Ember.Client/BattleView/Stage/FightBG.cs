using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.BattleView;

/// <summary>A painted backdrop of the stage.</summary>
public sealed class FightBG : Component
{
    /// <summary>The ground disc that suits it.</summary>
    [Bind]
    public Sprite batholithTex = null!;
}
