namespace Ember.Journeys.Harness;

/// <summary>What nearly every journey does: getting into the game, and answering the confirmation box.</summary>
public static class CommonMoves
{
    public const string StartButton = "Panel_Start/btnStart";

    public static void WaitForStartButton(this Bot bot) =>
        bot.WaitUntil(() => bot.CanTap(StartButton), what: "the start button");

    /// <summary>From launch to the game world, with the journey's role.</summary>
    public static void EnterGame(this Bot bot)
    {
        bot.Tap(StartButton);
        bot.WaitForWorld();
    }

    public static void WaitForWorld(this Bot bot)
    {
        bot.WaitUntil(() => bot.HasEnteredGame && !LoadSceneResource.bLoading, what: "the game world");
        bot.WaitForServer();
    }

    /// <summary>Waits for the confirmation box; with a key, for one that shows that key's text.</summary>
    public static void WaitForBox(this Bot bot, string? key = null) =>
        bot.WaitUntil(
            () =>
                bot.CanTap("pnl_confirmation/btnAccept")
                && (key == null || bot.TextOf("pnl_confirmation/labBody") == LocalizationEx.Get(key)),
            what: $"the confirmation box {key}"
        );

    public static void Accept(this Bot bot, string? key = null)
    {
        bot.WaitForBox(key);
        bot.Tap("pnl_confirmation/btnAccept");
    }

    public static void Cancel(this Bot bot, string? key = null)
    {
        bot.WaitForBox(key);
        bot.Tap("pnl_confirmation/btnCancel");
    }
}
