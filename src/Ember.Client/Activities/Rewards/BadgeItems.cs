/*
 * Shows one badge by looking up the reward for a hash id and putting its icon into the bound
 * image.
 */
using Ember.Client.Data;
using Ember.Client.Spine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>A gym badge in a player's details.</summary>
public sealed class BadgeItems : Component
{
    [Bind]
    Image icon = null!;

    public void UpdatePanel(string hashId) => icon.Sprite = Pictures.Get(FDUtils.GetReward(hashId).icon);
}
