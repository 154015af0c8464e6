using Ember.Client.BattleView;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine;

namespace Ember.Journeys.Harness;

/// <summary>Fails a journey in which the player is left with nothing to do for too long.</summary>
sealed class LockWatch
{
    const int LongestLockSeconds = 30;
    const int FramesBetweenLooks = 60;

    /// <summary>These stay on screen while control is locked, so their buttons prove nothing.</summary>
    static readonly string[] Bystanders = [nameof(GameUIType.Panel_Money), nameof(GameUIType.Panel_Main)];

    double lastFree;
    int? battleLogLength;

    public void Look()
    {
        // A player who may walk the map has something to do, however short the while; this look is cheap enough for
        // every frame, and catches the map that shows between two battles that a journey stages back to back.
        if (
            PlayerControl.Instance
            && !ControlLock.IsLocked
            && !LoadSceneResource.bLoading
            && AreaTransition.Instance is not { isPlaying: true }
        )
            lastFree = Time.Now;

        // A bot reads a conversation faster than two looks follow each other.
        if (Time.Frame % FramesBetweenLooks != 0 && UIDialogMenu.Instance is not { opening: true })
            return;

        // A battle that an ally fights on alone is no lock, for as long as its log grows.
        var lengthBefore = battleLogLength;
        battleLogLength = BattleMessageBox.Instance?.Text.Length;
        if (
            battleLogLength != lengthBefore
            || Sight.Controls().Any(control => !control.Node.Path.Split('/').Intersect(Bystanders).Any())
        )
            lastFree = Time.Now;
        else if (Time.Now - lastFree > LongestLockSeconds)
            throw new JourneyException(
                $"Control has been locked for {LongestLockSeconds} game seconds with nothing awaiting input"
            );
    }
}
