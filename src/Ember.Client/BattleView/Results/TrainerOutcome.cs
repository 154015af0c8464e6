namespace Ember.Client.BattleView;

/// <summary>How a battle against a trainer ended, told to the room that charges the trainer's stamina, which fills this in.</summary>
public static class TrainerOutcome
{
    public static Action<BattleResult>? Report { get; set; }
}
