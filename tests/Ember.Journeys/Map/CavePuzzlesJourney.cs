/*
 * Plays the cave's obstacles in sequence, each relying on the state that the one before it left.
 * Play clears the object at (138, 104) through its prompt, has OpenGate make (143, 116) passable,
 * and then treads the three pads until (155, 120) can be walked on. StepOn does the treading, and
 * gets the controls back after each tile.
 */
using Ember.Journeys.Map;
using Ember.Tables.Map;
using static Ember.Journeys.Map.ExploringMoves;

namespace Ember.Journeys.Map;

/// <summary>Gets through Rootcellar Cave: a rock, a block and plate, a notice and a code lock.</summary>
sealed class CavePuzzlesJourney() : ExplorerJourney(new(139, 104, MapAreaType.TM_Wood, GameAreaType.Ca_WO_D1_Re))
{
    static readonly (int X, int Y) Sun = (145, 120);
    static readonly (int X, int Y) Moon = (147, 120);
    static readonly (int X, int Y) Rain = (151, 121);

    protected override string[] Gear => [ObjectTools.Smashing, ObjectTools.Pushing];

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Use(138, 104);
        Bot.Accept("k111001");
        Bot.WaitUntilCleared(138, 104);

        OpenGate();
        Bot.Use(146, 122);
        Bot.Accept("tipRootcellar");

        // Rain then Moon leaves out Sun, so (155, 120) must stay blocked. The order that opens it
        // follows below: Rain, Sun, Moon.
        StepOn(Rain, Moon);
        Check.Equal("padRain", ObjectAt(Rain.X, Rain.Y)!.Picture);
        Check.That(IsBlockedByObject(155, 120));

        StepOn(Rain);
        Bot.WalkTo(146, 121);
        StepOn(Sun);
        Bot.Shot("code_lock");
        StepOn(Moon);
        Bot.WalkTo(155, 120);
    }

    void OpenGate()
    {
        // The gate is open only while (141, 112) is pressed: stepping off to (141, 113) blocks it
        // again. So something else has to stay on that tile.
        StepOn((141, 112));
        Check.That(!IsBlockedByObject(143, 116));
        StepOn((141, 113));
        Check.That(IsBlockedByObject(143, 116));

        Bot.UseFrom(145, 112, RoleDir.left);
        Bot.Accept("k111033");
        // Pushes until an object stands on (142, 112) and the player is at column 143 or less. One
        // more push then takes it on to the plate at 141.
        while (ObjectAt(142, 112) == null || Player.tX > 143)
            Bot.TakeStep(RoleDir.left);
        Bot.Shot("block");
        Bot.TakeStep(RoleDir.left);
        Bot.Shot("gate", after: 1);
        Bot.WalkTo(143, 117);
    }

    void StepOn(params (int X, int Y)[] tiles)
    {
        foreach (var (x, y) in tiles)
        {
            Bot.WalkTo(x, y);
            Bot.Step(2);
            Bot.RegainControl();
        }
    }
}
