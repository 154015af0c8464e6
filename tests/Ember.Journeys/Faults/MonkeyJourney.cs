/*
 * Lets a random player loose on one save after another and checks that client and server agree
 * whenever the game is at rest. Play resets the counters, PlayNextSave creates the save for the
 * round, and PlayOn logs in and runs LetLoose for the frames left. From there a quit game is
 * killed and resumed with PlayOn, while a finished round restarts on a new device with the next
 * save. Progress therefore lives in Remember and Recall, as strings, and not in fields.
 */
using System.Globalization;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Journeys.Map;
using Ember.Server.Role;

namespace Ember.Journeys.Faults;

/// <summary>
/// A <see cref="Monkey"/> plays each of the <see cref="Saves"/>. It must keep finding its way back to the map,
/// and whenever it rests there, client and server are compared.
/// </summary>
class MonkeyJourney : Journey
{
    const int FramesBetweenComparisons = 200;
    const int LongestAbsenceFrames = 30_000;

    protected internal override NewRole? Role => null;

    protected internal override float FrameSeconds => 1 / 30f;

    protected virtual int FramesPerSave => 600;

    int Round => int.Parse(Recall("round"), CultureInfo.InvariantCulture);

    /// <summary>
    /// Both connections must be idle too, as a message under way would make the two sides differ
    /// for a moment.
    /// </summary>
    bool IsAtRest => !Bot.HasQuit && Bot.CanWalk && TCPHandler.GetInstance.IsIdle && UDPHandler.GetInstance.IsIdle;

    protected internal override void Play()
    {
        Remember("round", "0");
        Remember("tapped", "");
        Remember("frames", "0");
        Remember("comparisons", "0");
        PlayNextSave();
    }

    void PlayNextSave()
    {
        // The seed only shifts the starting point: with 15 saves and seed 3, round 14 plays save
        // 17 % 15 = 2, and each save still comes up once.
        Saves.Create(Server.World, Saves.All[(Round + Dice.Seed) % Saves.All.Length]);
        Remember("frames left", $"{FramesPerSave}");
        PlayOn();
    }

    void PlayOn()
    {
        Bot.EnterGame();
        var (round, frames) = (Round, int.Parse(Recall("frames left"), CultureInfo.InvariantCulture));
        // The frames left are part of the dice number, so a monkey resumed after a quit does not
        // replay the deeds it began with.
        var (monkey, begin, end) = (new Monkey(Bot, Dice.For(round + frames)), Time.Frame, Time.Frame + frames);
        try
        {
            LetLoose(monkey, end);
        }
        catch (JourneyException)
        {
            Console.WriteLine($"In round {round}, after {monkey.Trail}:");
            throw;
        }
        // The remembered text starts empty, so the union keeps one empty entry in front. Two
        // controls give "\na\nb", whose two line breaks are the count printed at the end.
        Remember("tapped", string.Join('\n', Recall("tapped").Split('\n').Union(monkey.Tapped.Keys)));
        Remember("frames", $"{int.Parse(Recall("frames"), CultureInfo.InvariantCulture) + Time.Frame - begin}");

        // Changing the language ends the game.
        if (Bot.HasQuit)
        {
            // May be zero or less if the last deed ran past the end; the resumed round then logs
            // in, lets the monkey do nothing and moves on.
            Remember("frames left", $"{end - Time.Frame}");
            Kill(PlayOn);
            return;
        }
        Remember("round", $"{++round}");
        if (round < Saves.All.Length)
            Restart(PlayNextSave, device: $"device{round}");
        else
            Console.WriteLine(
                $"It played {Recall("frames")} frames from {Saves.All.Length} saves, was compared with the server "
                    + $"{Recall("comparisons")} times, and tapped {Recall("tapped").Count('\n')} different controls."
            );
    }

    void LetLoose(Monkey monkey, long end)
    {
        // The frame of the last comparison serves both limits: at least 200 frames between
        // comparisons, and fewer than 30,000 without one.
        for (var compared = Time.Frame; compared < end && !Bot.HasQuit; )
        {
            monkey.Act();
            Check.That(Time.Frame - compared < LongestAbsenceFrames, "the monkey gets back to the map");
            if (Time.Frame - compared < FramesBetweenComparisons || !IsAtRest)
                continue;
            // Rest has to last two more frames, since the latest deed may only now start a walk or
            // a request.
            Bot.Step(2);
            if (!IsAtRest)
                continue;
            Sitting.CompareWithServer();
            Remember("comparisons", $"{int.Parse(Recall("comparisons"), CultureInfo.InvariantCulture) + 1}");
            compared = Time.Frame;
        }
    }
}
