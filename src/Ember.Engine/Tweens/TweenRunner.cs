/*
 * Steps the listed tweens in the order they were added and drops the ended ones only after the
 * pass, so a tween replayed from its own completion is still listed and is not added twice.
 */
using Ember.Engine.Scenes;

namespace Ember.Engine.Tweens;

/// <summary>Advances every playing tween once a frame, oldest first.</summary>
internal sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        tween.IsListed = true;
        tweens.Add(tween);
    }

    public void Kill(SceneObject target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target)
                tween.Kill();
    }

    public void Advance(float delta)
    {
        // The count is taken first, so a tween added by a callback waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(delta);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Error(exception);
            }
        }
        tweens.RemoveAll(Retires);
    }

    static bool Retires(Tween tween)
    {
        if (tween.IsPlaying)
            return false;
        tween.IsListed = false;
        return true;
    }
}
