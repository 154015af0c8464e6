using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Platform;
using Ember.Journeys.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>Reads conversations.</summary>
public static class DialogMoves
{
    public const string Next = "pnl_dialog/btnNext";

    /// <summary>The next page of what the player thinks aloud, in a bubble over their head.</summary>
    public const string ThoughtNext = "pnl_tips_dialog/btnNext";

    /// <summary>The note that a scene shows in the confirmation box, with only its accept button.</summary>
    public const string NoteAccept = "pnl_confirmation/btnAccept";

    extension(Bot bot)
    {
        /// <summary>The id of the current step's conversation whose first line shows.</summary>
        public string? Conversation =>
            bot.CanTap(Next)
                ? (QuestBase.pickUpDialogIds ?? [])
                    .Concat([QuestBase.successDialogId, QuestBase.failedDialogId])
                    .FirstOrDefault(id =>
                        FixedDataDialogMain.GetMainDialogData(id ?? "") is { } lines
                        && bot.SeesText(lines.GetDialogItem(0).GetContent())
                    )
                : null;

        /// <summary>Goes to the area of an NPC, if one is named, and waits until it stands there.</summary>
        public NPCBase Meet(string nameKey, GameAreaType? area = null)
        {
            bot.GoTo(area ?? MapPlayerDispatch.area_type);
            bot.RegainControl();
            bot.WaitUntil(() => RoleManager.Instance.GetNPCByNameKey(nameKey) is not null, what: $"the NPC {nameKey}");
            return RoleManager.Instance.GetNPCByNameKey(nameKey)!;
        }

        /// <summary>Walks up to an NPC and presses OK.</summary>
        public void TalkTo(string nameKey, GameAreaType? area = null)
        {
            var npc = bot.Meet(nameKey, area);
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
