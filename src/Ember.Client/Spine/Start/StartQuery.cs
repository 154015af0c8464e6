using Ember.Engine;
using Ember.Engine.Routines;

namespace Ember.Client.Spine;

/// <summary>A query without whose answer the client cannot start.</summary>
static class StartQuery
{
    /// <summary>Offers a retry after each time-out. Null means no answer at all, for which a box quits the client.</summary>
    public static async Routine<string?> Ask(string url)
    {
        while (true)
        {
            var answer = (await HttpHandler.HttpGetRequest(url))?.Trim();
            if (string.IsNullOrEmpty(answer))
            {
                Log.Info("超时，重连！");
                UIConfirmationBox.TellAndQuit("k2182");
                return null;
            }
            if (answer != HttpHandler.TimedOut)
                return answer;

            var box = await UIConfirmationBox.Summon();
            await Wait.For(retry => box.Show(Localization.Get("k2190"), retry));
        }
    }
}
