using System.Numerics;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.BattleView;

/// <summary>The effect of a condition: it plays once at a monster's feet, and then destroys itself.</summary>
public sealed class MonStateFx : Component
{
    [Bind]
    Effect ps = null!;

    public void Play(Vector3 pos, Action? callback)
    {
        ps.PlayAt(pos);
        Run(Watch());

        async Routine Watch()
        {
            await Wait.Frame;
            await ps.Stopped();
            callback?.Invoke();
            await Wait.Frame;
            Node.Destroy();
        }
    }

    protected override void Awake() => ps.Node.Active = false;
}
