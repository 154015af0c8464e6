/*
 * Shows queued texts one at a time in a bubble over an actor, holding the player's controls
 * meanwhile. Open fills the queue and shows the first text; each click on btnNext calls Next,
 * which closes the bubble once the queue is empty.
 */
using System.Numerics;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Map;

/// <summary>A speech bubble over someone on the map, which the player pages through.</summary>
public sealed class UIBubbing : Component
{
    readonly Queue<string> words = [];

    [Bind]
    Label lab = null!;

    [Bind]
    Node btnNext = null!,
        pivot = null!,
        root = null!;

    Action? onFinished;

    public void Open(RoleBase role, IEnumerable<string>? texts, Action? callback)
    {
        // A call during an open bubble is dropped whole: its texts are not queued and its callback
        // is not kept.
        if (root.Active)
        {
            Log.Warning("[Error] Too fast to invoke UIBubbing.Open()");
            return;
        }

        UICore.Instance.NotAllowControl();
        foreach (var text in texts ?? [])
            words.Enqueue(text);
        onFinished = callback;
        pivot.Position = new Vector3(RoleCameraControl.Instance.mCamera.WorldToUI(role.GetHeadPos()), 0);
        root.Active = true;
        // With null or no texts this closes the bubble at once and still runs the callback.
        Next();
    }

    protected override void Awake() => btnNext.OnClick(Next);

    void Next()
    {
        if (words.TryDequeue(out var text))
        {
            lab.Text = text;
            return;
        }

        // Hidden before the callback runs, so that the callback can open the next bubble.
        root.Active = false;
        UICore.Instance.AllowControl();
        onFinished?.Invoke();
    }
}
