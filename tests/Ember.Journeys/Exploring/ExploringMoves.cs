using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Tables.Maps;

namespace Ember.Journeys;

/// <summary>Uses what stands on the map.</summary>
public static class ExploringMoves
{
    public static MutableObjControl? ObjectAt(int x, int y) =>
        MapManager.Instance.rcCurrMutObjs.Values.FirstOrDefault(each => (each.tX, each.tY) == (x, y));

    public static bool IsBlockedByObject(int x, int y) => MapManager.Instance.CheckMutObjCollision(x, y, bPush: false);

    extension(Bot bot)
    {
        /// <summary>Walks up to a tile, and presses OK at it.</summary>
        public void Use(int x, int y)
        {
            bot.WalkUpTo(x, y);
            bot.RegainControl();
            bot.Tap(WalkingMoves.OkButton);
        }

        /// <summary>Presses OK from a given tile, as across a counter.</summary>
        public void UseFrom(int x, int y, RoleDir facing)
        {
            bot.WalkTo(x, y);
            bot.Face(facing);
            bot.Tap(WalkingMoves.OkButton);
        }

        /// <summary>Waits for a conversation, and turns its pages to the end.</summary>
        public void HearOut()
        {
            bot.WaitUntil(() => UIDialogMenu.Instance!.opening, what: "a conversation");
            bot.TurnPagesUntil(() => !UIDialogMenu.Instance!.opening);
        }

        /// <summary>Turns the pages of a conversation until it offers a function, and takes that.</summary>
        public void ChooseFunction(string titleKey)
        {
            bot.TurnPagesUntil(() => bot.SeesText(Localization.Get(titleKey)));
            var entry = Sight.Labels().First(label => label.Text.Contains(Localization.Get(titleKey)));
            bot.Tap(entry.Node.GetInParent<Hitbox>()!.Node);
        }

        void TurnPagesUntil(Func<bool> done)
        {
            for (var limit = Time.Now + Bot.Patience; !done(); bot.Wait(0.1f))
            {
                Check.That(Time.Now < limit, "the conversation goes on");
                bot.Press(Key.Ok);
            }
        }

        public void WaitUntilCleared(int x, int y)
        {
            bot.WaitUntil(() => ObjectAt(x, y) == null, what: $"the object at ({x}, {y}) to go");
            bot.RegainControl();
        }
    }
}
