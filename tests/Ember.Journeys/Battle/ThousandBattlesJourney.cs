using System.Globalization;
using Ember.Engine;
using Ember.Protocol;

namespace Ember.Journeys.Battle;

/// <summary>A thousand random battles, which between them play every effect kind and every situation.</summary>
[OnlyByName]
sealed class ThousandBattlesJourney : RandomBattlesJourney
{
    const int Battles = 1000;
    const int PerSitting = 250;

    /// <summary>The server applies these without a word to the client.</summary>
    static readonly ProgmType[] Unsent =
    [
        ProgmType.ModDmg,
        ProgmType.ModSelfAttr,
        ProgmType.EvTunsAddPower,
        ProgmType.ImmunityNextDmg,
        ProgmType.ImmunityNToHP,
    ];

    /// <summary>What a guard or a coat does once it is struck, which is more than its being put up.</summary>
    static readonly string[] Reactions =
    [
        $"Protection {TurnMarks.StagesProtected}",
        $"Protection {TurnMarks.ConditionProtected}",
        $"Side effect {ProgmType.ReturnDmgDef}",
        $"Side effect {ProgmType.BlockDmg}",
        $"Side effect {ProgmType.BlockToHPShield}",
        $"Side effect {ProgmType.ModRankByDmg}",
    ];

    protected internal override void Play()
    {
        IEnumerable<string> kinds = Enum.GetValues<ProgmType>().Except(Unsent).Select(kind => $"Effect {kind}");
        IEnumerable<string> starts = Enum.GetValues<Situation_A>().Select(each => $"Situation {each}");
        IEnumerable<string> ends = Enum.GetValues<Situation_C>().Select(each => $"Turn end {each}");
        Remember("unplayed", string.Join(',', [.. kinds, .. Reactions, .. starts, .. ends]));
        Remember("fought", "0");
        FightOn();
    }

    void FightOn()
    {
        var (unplayed, fought) = (
            Recall("unplayed").Split(',').ToHashSet(),
            int.Parse(Recall("fought"), CultureInfo.InvariantCulture)
        );
        Log.Written += (_, line) => unplayed.Remove(line);
        FightBattles(fought, PerSitting);
        Remember("unplayed", string.Join(',', unplayed));
        Remember("fought", $"{fought + PerSitting}");
        if (fought + PerSitting < Battles)
            Restart(FightOn);
        else
            Check.Equal("", Recall("unplayed"), "What was never played");
    }
}
