using Ember.Engine.Scenes;

namespace Ember.Client.UI;

/// <summary>Cards that hold the screen until they are closed, such as a new level: they come one after another.</summary>
public static class HeldCards
{
    static readonly Queue<(GameUIType Type, Action<Node> Fill)> waiting = [];
    static Node? shown;
    static bool isOpening;

    /// <summary>Whether a conversation runs, which the conversation fills in: a card waits for its end, as it would lie over those who talk.</summary>
    public static Func<bool> Talking { get; set; } = () => false;

    /// <summary>Whether a card is up, or on its way.</summary>
    public static bool IsShowing => isOpening || (shown is { } card && card && card.Active);

    /// <summary>Opens the card now, or after those before it have been closed and the talk has ended.</summary>
    public static void Show<T>(GameUIType type, Action<T> fill)
        where T : Component
    {
        waiting.Enqueue((type, panel => fill(panel.Require<T>())));
        Next();
    }

    /// <summary>Opens the next card once none is up and nobody talks; the awards' routine asks again and again.</summary>
    public static void Next()
    {
        if (!IsShowing && !Talking() && waiting.TryDequeue(out var card))
            Open(card.Type, card.Fill);
    }

    // Apart from Next, which runs every few frames, so that its callback is made only when a card opens.
    static void Open(GameUIType type, Action<Node> fill)
    {
        isOpening = true;
        UICore.Instance.LoadUI(
            type,
            fl: panel =>
            {
                (shown, isOpening) = (panel, false);
                fill(panel);
            }
        );
    }
}
