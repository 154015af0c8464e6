using Ember.Client.Map;

namespace Ember.Client.Activities;

/// <summary>The fruit trees of the player's area. None can be planted yet.</summary>
public sealed class FruitTreeMan : MonoSingleton<FruitTreeMan>
{
    public void ShowOrDestroyFruitTree() { }

    protected override void Awake() => MapActivities.ShowFruitTrees = () => Instance.ShowOrDestroyFruitTree();
}
