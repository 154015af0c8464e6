using Ember.Engine;
using Ember.Journeys.Harness;

namespace Ember.Dev.Bench;

/// <summary>The live heap of client and server together, early and late in a long play without a window.</summary>
sealed class HeapTrial : Trial
{
    public const string Early = "early_heap_mb";
    public const string Late = "late_heap_mb";

    const int EarlyRound = 20;
    const int LateRound = 200;

    public override void Run() =>
        Sit(new HeapTour(LateRound, Weigh), new Hearing(), seconds => Runtime.Current.Step(seconds));

    static void Weigh(int round)
    {
        if (round is EarlyRound or LateRound)
            Report(round == EarlyRound ? Early : Late, GC.GetTotalMemory(forceFullCollection: true) / 1e6);
    }
}
