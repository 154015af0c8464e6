using Ember.Tables.Activities;

namespace Ember.Server.Activities;

/// <summary>How the garden's plots dry, grow and yield, as plain functions of a plot and the clock.</summary>
public static class GardenRules
{
    public const int Plots = 7;
    public const int OpenAtStart = 3;
    public const int StartHumidity = 150;
    public const int DryStep = 30;
    public const int DryMinutes = 60;
    public const int FountainWater = 100;
    public const int FountainMinutes = 5;

    /// <summary>Above it the fountain is refused: the plot is soaked.</summary>
    public const int MostHumidity = 399;

    /// <summary>Below it a plot is dry; above <see cref="WetAbove"/> it is wet.</summary>
    public const int DryBelow = 81,
        WetAbove = 250;

    /// <summary>A countdown of the client ends a moment before the server's clock; it counts if it is this close.</summary>
    public static readonly TimeSpan Margin = TimeSpan.FromSeconds(5);

    public const string Fruit = "8_1",
        MiracleFruit = "8_2",
        Fountain = "8_7",
        NormalSeed = "8_8",
        MiracleSeed = "8_9",
        Ripening = "8_3",
        Moist = "8_4",
        Foison = "8_5",
        Preserving = "8_6";

    public static int GrowthMinutesOf(SeedType seed) => seed == SeedType.Miracle ? 60 : 30;

    public static string SeedItem(SeedType seed) => seed == SeedType.Miracle ? MiracleSeed : NormalSeed;

    /// <summary>The sapling grows for the first half of the time, the young tree for the second, then it bears fruit.</summary>
    public static TreeStatus Status(Plot plot, DateTime now)
    {
        if (plot.Seed == SeedType.Undefined || plot.RipeAt is not { } ripe)
            return TreeStatus.None;
        var left = ripe - now;
        if (left <= Margin)
            return TreeStatus.Fruit;
        return left.TotalMinutes > plot.GrowthMinutes / 2.0 ? TreeStatus.Tree : TreeStatus.Follower;
    }

    public static int GrowthMinutesLeft(Plot plot, DateTime now) =>
        plot.RipeAt is { } ripe && ripe > now ? (int)Math.Ceiling((ripe - now).TotalMinutes) : 0;

    public static int HumidityMinutesLeft(Plot plot, DateTime now) =>
        plot.DriesAt is { } dries && dries > now ? (int)Math.Ceiling((dries - now).TotalMinutes) : 0;

    /// <summary>Takes off the water that has dried since the last look. A moist fertiliser keeps the present tree's water.</summary>
    public static void Dry(Plot plot, DateTime now)
    {
        while (plot.DriesAt is { } dries && dries <= now + Margin)
        {
            if (plot.Fertilisers.Contains(Moist, StringComparison.Ordinal) && plot.Seed != SeedType.Undefined)
            {
                plot.DriesAt = dries.AddMinutes(DryMinutes);
                continue;
            }

            plot.Humidity = Math.Max(0, plot.Humidity - DryStep);
            plot.DriesAt = plot.Humidity > 0 ? dries.AddMinutes(DryMinutes) : null;
        }
    }

    public static void Water(Plot plot, DateTime now)
    {
        plot.Humidity += FountainWater;
        plot.DriesAt = now.AddMinutes(DryMinutes);
        if (plot.RipeAt is { } ripe)
            plot.RipeAt = Later(now, ripe.AddMinutes(-FountainMinutes));
    }

    /// <summary>A ripening fertiliser halves the time that is left.</summary>
    public static void Ripen(Plot plot, DateTime now)
    {
        if (plot.RipeAt is { } ripe && ripe > now)
            plot.RipeAt = now + (ripe - now) / 2;
    }

    public static void Plant(Plot plot, SeedType seed, DateTime now)
    {
        (plot.Seed, plot.GrowthMinutes, plot.Fertilisers, plot.Ambushed) = (seed, GrowthMinutesOf(seed), "", false);
        plot.RipeAt = now.AddMinutes(plot.GrowthMinutes);
    }

    /// <summary>A dry plot's fallen fruit draws a wild monster, once for each tree, unless keeping compost holds it on.</summary>
    public static bool DrawsAmbush(Plot plot) =>
        plot.Humidity < DryBelow && !plot.Ambushed && !plot.Fertilisers.Contains(Preserving, StringComparison.Ordinal);

    /// <summary>What a ripe tree gives: more for a watered plot and for foison, and a miracle fruit from a miracle seed.</summary>
    public static List<(string Item, int Amount)> Yield(Plot plot)
    {
        var fruit =
            2
            + (plot.Humidity >= DryBelow ? 1 : 0)
            + (plot.Humidity > WetAbove ? 1 : 0)
            + (plot.Fertilisers.Contains(Foison, StringComparison.Ordinal) ? 2 : 0);
        List<(string, int)> yield = [(Fruit, fruit)];
        if (plot.Seed == SeedType.Miracle)
            yield.Add((MiracleFruit, 1));
        return yield;
    }

    /// <summary>The tree is picked: the plot is bare again, and keeps its water.</summary>
    public static void Clear(Plot plot) =>
        (plot.Seed, plot.GrowthMinutes, plot.RipeAt, plot.Fertilisers, plot.Ambushed) = (
            SeedType.Undefined,
            0,
            null,
            "",
            false
        );

    static DateTime Later(DateTime a, DateTime b) => a > b ? a : b;
}
