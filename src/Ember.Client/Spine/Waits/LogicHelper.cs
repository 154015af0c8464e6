using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;

namespace Ember.Client.Spine;

/// <summary>Waits for code that is not a component. Its host goes with the scene, and every pending wait with it.</summary>
public sealed class LogicHelper : Component
{
    public static LogicHelper? instance { get; set; }

    public static LogicHelper GetInstance() =>
        instance ? instance : instance = new Node(nameof(LogicHelper)).Add<LogicHelper>();

    public static void WaitOneFrame(Action? callback) => WaitForSeconds(callback, 0);

    public static void WaitForSeconds(Action? callback, float seconds) =>
        GetInstance().After(seconds, () => ExcuteCB(callback));

    public static void WaitUntil(Func<bool>? logic, Action? callback) =>
        WaitForTimeOut(logic, float.PositiveInfinity, _ => ExcuteCB(callback));

    /// <param name="callback">Gets true when the time ran out first.</param>
    public static void WaitForTimeOut(Func<bool>? logic, float timeout, Action<bool>? callback)
    {
        GetInstance().Run(Poll());

        async Routine Poll()
        {
            var (start, timedOut) = (Time.Now, false);
            await Wait.Until(() => (timedOut = Time.Now - start > timeout) || logic?.Invoke() != false);
            callback?.Invoke(timedOut);
        }
    }

    /// <param name="timeout">Places no limit: the request lasts as long as the engine lets it.</param>
    /// <param name="onText">Gets the trimmed body, or null on failure.</param>
    public static void WebRequestForTimeOut(string url, float timeout, Action<string?>? onText)
    {
        GetInstance().Run(Fetch());

        async Routine Fetch()
        {
            using var request = new WebRequest(url);
            await request.Send();
            var error = request.Error ?? (request.Body.Length == 0 ? "获取的文本为NULL" : null);
            if (error is not null)
                Log.Error(error);
            onText?.Invoke(error is null ? request.Text.Trim() : null);
        }
    }

    public static void ExcuteCB(Action? callback) => callback?.Invoke();
}
