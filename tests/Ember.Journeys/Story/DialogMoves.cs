using Ember.Client.Map;
using Ember.Engine.Platform;

namespace Ember.Journeys.Story;

/// <summary>Reads conversations.</summary>
public static class DialogMoves
{
    public const string Next = "pnl_dialog/btnNext";

    extension(Bot bot)
    {
        /// <summary>Walks up to an NPC of the present area and presses OK.</summary>
        public void TalkTo(string nameKey)
        {
            bot.RegainControl();
            bot.WaitUntil(() => RoleManager.Instance.GetNPCByNameKey(nameKey) is not null, what: $"the NPC {nameKey}");
            var npc = RoleManager.Instance.GetNPCByNameKey(nameKey)!;
            bot.WalkUpTo(npc.tX, npc.tY);
            bot.Tap(WalkingMoves.OkButton);
        }

        /// <summary>Waits for a conversation, and turns it until the panel closes.</summary>
        public void ReadDialog()
        {
            bot.WaitUntil(() => bot.CanTap(Next), what: "a conversation");
            while (bot.CanTap(Next))
                bot.Press(Key.Ok);
        }
    }
}
