/*
 * Runs three rounds of damage and recovery, with a restart between spoiling and checking. Play
 * notes the role's id and starts the first round. DamageAndRestart spoils the account file and the
 * preferences and restarts into Recover, which checks the outcome and starts the next round.
 * Remember and Recall carry the state across, so whatever Recover compares has to be noted before
 * Restart.
 */
using System.Globalization;
using Ember.Client.Net;
using Ember.Engine.Platform;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Monster;

namespace Ember.Journeys.Faults;

/// <summary>With a damaged account file the device finds its account again; with damaged preferences the defaults apply.</summary>
sealed class DamagedFilesJourney : Journey
{
    const int Rounds = 3;

    string PreferencesFile => Path.Combine(Folder, Sitting.Plan.Device, "preferences.json");

    protected internal override void Seed(Player player) => Saves.All[0](player);

    protected internal override void Play()
    {
        Bot.EnterGame();
        Remember("role", Server.Player.Id);
        DamageAndRestart(0);
    }

    void DamageAndRestart(int round)
    {
        var (random, account) = (Dice.For(round), Directory.GetFiles(DataPaths.PlatformPath + "Save/User").Single());
        var bytes = File.ReadAllBytes(account);
        random.NextBytes(bytes.AsSpan(0, 8));
        // Round 0 keeps the full length; later rounds also cut at least one byte, possibly the
        // whole file.
        File.WriteAllBytes(account, round == 0 ? bytes : bytes[..random.Next(bytes.Length)]);

        string[] keys =
        [
            "BGM_Switch",
            "BGM_Vol",
            "Sound_Vol",
            "OldJoy",
            "Language_Key",
            .. Server.Player.Monsters.All.Select(monster => monster.Id),
        ];
        string[] damaged =
        [
            "{\"BGM_Vol\": \"0.",
            "[1, 2]",
            $"{{{string.Join(',', keys.Select(key => $"\"{key}\": {random.Pick(["-7e30", "\"x;;9_\"", "[null]"])}"))}}}",
        ];
        File.WriteAllText(PreferencesFile, damaged[round]);
        Remember("preferences", damaged[round]);
        // Stored one higher than the index just used: after index 0 Recover reads 1 and damages
        // with index 1, and at 3 it stops.
        Remember("round", $"{round + 1}");
        Restart(Recover);
    }

    void Recover()
    {
        var round = int.Parse(Recall("round"), CultureInfo.InvariantCulture);
        Expect("[Load2] deserialize failed");
        Bot.EnterGame();
        Check.Equal(Recall("role"), Server.Player.Id);
        Check.Equal(LoginDispatch.Instance.UUID, LoginDispatch.GetAccount()?.account);
        Check.That(Bot.CanWalk);
        // The third text is a well-formed object with odd values, so only the first two are looked
        // for under the .damaged name.
        if (round == Rounds)
            return;

        Check.Equal(Recall("preferences"), File.ReadAllText(PreferencesFile + ".damaged"));
        Check.That(!Preferences.Current.Has("BGM_Vol") && Hearing.Music is [_]);
        DamageAndRestart(round);
    }
}
