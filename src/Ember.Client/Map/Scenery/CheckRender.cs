using Ember.Engine.Drawing;
using Ember.Engine.Scenes;

namespace Ember.Client.Map;

/// <summary>Plays the animation of its node only while that is on the screen.</summary>
public sealed class CheckRender : Component
{
    MapAnimBase? mapAnim;
    Renderer? picture;

    public bool bRendering => picture is { IsVisible: true };

    protected override void Start() => (mapAnim, picture) = (Node.Get<MapAnimBase>(), Node.Get<Renderer>());

    protected override void Update()
    {
        if (mapAnim is null || mapAnim.isPlaying == bRendering)
            return;

        if (bRendering)
            mapAnim.Play();
        else
            mapAnim.Stop();
    }
}
