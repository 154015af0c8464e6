/*
 * Drives role creation against a server with an extra handler, Reluctant, that turns down three
 * successive stages once each. Play answers every refusal the way a player would: it makes the
 * trainer again after the first and accepts a box after each of the other two. Since every stage
 * passes at its second try, the journey ends in the world.
 */
using Ember.Protocol;
using Ember.Server;
using Ember.Server.Core;
using Ember.Server.Role;

namespace Ember.Journeys.UI;

/// <summary>A server that refuses the role, its record and enter-game once each never leaves the player stranded.</summary>
sealed class RefusedEntryJourney : Journey
{
    protected internal override NewRole? Role => null;

    protected internal override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            ExtraHandlers = [new Reluctant()],
        };

    protected internal override void Play()
    {
        // This is the rule name under which RefuseOnce refuses.
        Expect(nameof(Reluctant));
        Expect("進入游戲失敗");
        Bot.Tap(CommonMoves.StartButton);
        Bot.ListenToProfessor();
        Bot.MakeTrainer(Bot.Names.Trainer);
        Bot.WaitForText(Localization.Get("newrole_refused"));

        // The first name was refused along with its role, so the world must show Wren and not the
        // earlier one.
        Bot.MakeTrainer("Wren");
        Bot.Accept("role_query_failed");
        Bot.WaitForBox("role_enter_failed");
        Bot.Shot("newrole-refused");
        Bot.Accept();
        Bot.WaitForWorld();
        Check.Equal("Wren", Bot.TextOf("playerBox/lab_name"));
    }

    sealed class Reluctant() : Handler(ServerProtocol.Gaming, GamingType.Role), IListener<RoleSelected>
    {
        readonly HashSet<string> refused = [];

        public override void OnRoleCreated(Player player) => RefuseOnce("role");

        public void On(Player player, RoleSelected happened) => RefuseOnce("record");

        public override void OnEnterGame(Player player) => RefuseOnce("entry");

        /// <summary>
        /// Add returns true the first time a word is seen, so the requirement fails once; the next
        /// time it returns false and the requirement holds.
        /// </summary>
        void RefuseOnce(string what) => Rule.Require(!refused.Add(what), rule: nameof(Reluctant));
    }
}
