using Ember.Engine.Effects;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Particles that play or rest according to the player's area.</summary>
public abstract class AreaParticles : Component
{
    [Bind]
    Effect mps = null!;

    bool isOn;

    protected abstract bool PlaysIn(GameAreaType area);

    protected override void Awake() => EventManager.AddEventListener(MOEvent.SET_AREA, OnAreaSet);

    // A map is loaded after the event of the area that lies on it.
    protected override void Start() => Follow(MapPlayerDispatch.area_type);

    protected override void OnDestroy() => EventManager.RemoveEventListener(MOEvent.SET_AREA, OnAreaSet);

    void OnAreaSet(object? sender, InfoEventArgs args) => Follow((GameAreaType)sender!);

    void Follow(GameAreaType area)
    {
        var wasOn = isOn;
        isOn = PlaysIn(area);
        if (!isOn)
            mps.Stop();
        else if (!wasOn)
            mps.Play();
    }
}
