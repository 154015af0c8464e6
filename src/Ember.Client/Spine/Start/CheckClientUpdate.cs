/*
 * Asks the version service about the installed client and turns the answer into a Verdict.
 * VersionsCheck sends the query, answers the bare codes "1" and "2" with a box that quits, and
 * leaves other texts to Judge, which compares the published version with the installed one. A null
 * result stops the start-up chain in Panel_Start, which goes on to patching only while
 * ReleaseNotes is empty.
 */
using System.Text.Json;
using Ember.Engine;
using Ember.Engine.Routines;

namespace Ember.Client.Spine;

/// <summary>Asks whether the installed client is still current.</summary>
public static class CheckClientUpdate
{
    /// <summary>What the check found, or null when it ended in a box that quits the client.</summary>
    public static async Routine<Verdict?> VersionsCheck(string url, string installed)
    {
        var answer = await StartQuery.Ask($"{url}game_name=QRV_{(SystemSettingKey.IsChinese ? "ZH" : "EN")}");
        if (answer == null)
            return null;

        Log.Info($"result={answer}********");
        // Tested before Judge, because a bare number is no Answer record and would end in the
        // k2183 box instead.
        if (answer is "1" or "2")
        {
            UIConfirmationBox.TellAndQuit(answer == "1" ? "k2130" : "k2131");
            return null;
        }

        try
        {
            return Judge(answer, installed);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Info($"result:{answer} ex={error.Message}");
            UIConfirmationBox.TellAndQuit("k2183");
            return null;
        }
    }

    public static Verdict Judge(string answer, string installed)
    {
        var (resultCount, results, resUrl) = JsonAnswer.Read<Answer>(answer);
        // Stands for each outcome without an update, and keeps the patch service even when
        // resultCount is 0.
        var current = new Verdict("", resUrl ?? "");
        if (resultCount < 1)
            Log.Info("商店還沒有這個app");
        else if (results is not [{ version: not null } published, ..])
            throw new JsonException("The answer lists no version.");
        else if (published.version == installed)
            Log.Info("客戶端已最新");
        else if (ClientVersion.IsLower(installed, published.version))
            return current with { ReleaseNotes = published.releaseNotes ?? "" };
        else
            Log.Info("比發佈版本新");
        return current;
    }

    /// <param name="ReleaseNotes">Empty unless the client must be updated.</param>
    /// <param name="PatchService">Empty when there is none.</param>
    public sealed record Verdict(string ReleaseNotes, string PatchService);

    /// <summary>
    /// Parameters with defaults may be missing from the JSON; without resultCount, JsonAnswer
    /// throws.
    /// </summary>
    sealed record Answer(int resultCount, Release?[]? results = null, string? resUrl = null);

    sealed record Release(string? version = null, string? releaseNotes = null);
}
