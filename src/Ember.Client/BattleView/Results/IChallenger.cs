namespace Ember.Client.BattleView;

/// <summary>Someone on the map whose challenge a battle answers: beaten, it challenges no more; fled from, it sends the player back.</summary>
public interface IChallenger
{
    void DisableBattleFeature();

    void RunAwayBackToPoint();
}
