using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.Spine;

/// <summary>A tab of the notice panel, with its two looks.</summary>
public sealed class UIUpdateNoticeButton : Component
{
    [Bind]
    Node selected = null!;

    [Bind]
    Node idle = null!;

    public void SetState(bool state) => (selected.Active, idle.Active) = (state, !state);
}
