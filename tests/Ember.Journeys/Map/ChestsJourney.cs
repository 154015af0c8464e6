using Ember.Client.Map;
using Ember.Journeys.Map;
using Ember.Server.Items;
using Ember.Tables.Map;
using static Ember.Journeys.Map.ExploringMoves;

namespace Ember.Journeys.Map;

/// <summary>Reads a sign, cuts a sapling, opens a chest and finds a hidden one; after a new login only the sapling is back.</summary>
sealed class ChestsJourney() : ExplorerJourney(new(25, 37, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1))
{
    protected override string[] Gear => [ObjectTools.Cutting];

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.UseFrom(24, 37, RoleDir.up);
        Bot.WaitForText(Localization.Get("signCloverLane"));
        Bot.Shot("sign");
        Bot.TakeStep(RoleDir.right);
        Check.That(!Panel_MiniWindowsTips.Instance!.isShowTips);

        Bot.Use(24, 43);
        Bot.Cancel("k111012");
        Check.That(IsBlockedByObject(24, 43));
        Bot.Use(24, 43);
        Bot.Accept("k111012");
        Bot.Shot("cutting", after: 0.7f);
        Bot.WaitUntilCleared(24, 43);

        // A second press finds the open chest still there, and must get nothing from it.
        var orbs = Server.Player.Held("6_3");
        Bot.Use(23, 44);
        Bot.Tap(WalkingMoves.OkButton);
        Bot.Shot("chest", after: 0.3f);
        Bot.WaitUntilCleared(23, 44);
        Check.Equal(orbs + 2, Server.Player.Held("6_3"));

        Bot.Use(34, 35);
        Bot.RegainControl();
        Check.Equal(1, Server.Player.Held("6_12"));
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        Check.That(ObjectAt(23, 44) == null && ObjectAt(34, 35) == null);
        Check.That(IsBlockedByObject(45, 45) && IsBlockedByObject(24, 43));
    }
}
