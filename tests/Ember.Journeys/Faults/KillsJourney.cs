using System.Globalization;
using Ember.Engine;
using Ember.Server.Core;

namespace Ember.Journeys.Faults;

/// <summary>
/// While a <see cref="Monkey"/> plays, a <see cref="Fuse"/> kills the process: during the start, at any frame, or as the
/// server works on a request. Every restart finds what the server had confirmed. The kills are spread over the
/// <see cref="Saves"/>, so that they fall in every region of the story.
/// </summary>
class KillsJourney : Journey
{
    const int StartFrames = 60;
    const int LongestLifeFrames = 900;

    protected internal override float FrameSeconds => 1 / 30f;

    protected virtual int Kills => 3;

    protected internal override void Seed(Player player) => Saves.All[SaveOf(0)](player);

    /// <summary>The save that the monkey plays in while the game waits for a kill.</summary>
    int SaveOf(int kill) => kill * Saves.All.Length / Kills;

    protected internal override void Play()
    {
        Remember("save", $"{SaveOf(0)}");
        new Fuse(Sitting, nameof(Live)).Witness();
        Live();
    }

    void Live()
    {
        var fuse = new Fuse(Sitting, nameof(Live));
        var kills = fuse.Kills;
        fuse.CheckNothingIsLost();
        fuse.Watch();
        if (kills == Kills)
        {
            Bot.EnterGame();
            Check.Equal(Kills, fuse.Moments.Count, "The kills");
            var saves = Enumerable.Range(0, Kills).Select(SaveOf).Distinct().Count();
            Console.WriteLine($"{Kills} kills in {saves} saves: {fuse.Summary()}");
            return;
        }
        if (SaveOf(kills) != int.Parse(Recall("save"), CultureInfo.InvariantCulture))
        {
            Restart(MoveOn, device: $"save{SaveOf(kills)}");
            return;
        }
        var random = Dice.For(kills);
        if (kills % 5 == 2)
            fuse.LightAt(Time.Frame + random.Next(StartFrames), random);
        Bot.EnterGame();
        Sitting.CompareWithServer();
        fuse.LightAt(Time.Frame + random.Next(LongestLifeFrames), random);
        for (var monkey = new Monkey(Bot, random); !Bot.HasQuit; )
            monkey.Act();
        fuse.Light("on quitting");
        Fuse.Burn();
    }

    /// <summary>Goes on in the next save, on a device of its own.</summary>
    void MoveOn()
    {
        var save = SaveOf(new Fuse(Sitting, nameof(Live)).Kills);
        Remember("save", $"{save}");
        Saves.Create(Server.World, Saves.All[save]);
        new Fuse(Sitting, nameof(Live)).Witness();
        Live();
    }
}
