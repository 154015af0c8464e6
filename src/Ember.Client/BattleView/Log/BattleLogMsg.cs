/*
 * Sends each battle line to the message box, if there is one, and to the engine's log. The colour
 * variants pick a tag by the side that acts, wrap the text in it and end in the same Log.
 */
using System.Globalization;
using Ember.Protocol;

namespace Ember.Client.BattleView;

/// <summary>Writes the battle log, into whichever panel has the message box.</summary>
public static class BattleLogMsg
{
    public const string WoFormat = "[6dd5d4]{0}[-]";
    public const string DiFormat = "[ff9b43]{0}[-]";
    const float LineSeconds = 0.2f;

    public static void Log(string log, Action? callback = null)
    {
        BattleMessageBox.Instance?.AddMsgToMsgBox(log);
        Engine.Log.Info(log);
        // The callback comes 0.2 seconds later even without a message box, so whatever waits on it
        // still goes on.
        if (callback is not null)
            LogicHelper.WaitForSeconds(callback, LineSeconds);
    }

    public static void LogColor(PVETeam target, string log, Action? callback = null) =>
        LogColor2(target.IsOurs, log, callback);

    public static void LogColor2(bool ourTeam, string log, Action? callback = null) =>
        Log(string.Format(CultureInfo.InvariantCulture, ourTeam ? WoFormat : DiFormat, log), callback);
}
