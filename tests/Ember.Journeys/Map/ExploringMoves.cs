using Ember.Client.Map;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Journeys.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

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

        /// <summary>Takes a function that the open conversation offers.</summary>
        public void ChooseFunction(string titleKey)
        {
            var title = Localization.Get(titleKey);
            bot.WaitForText(title);
            bot.Tap(Sight.Labels().First(label => label.Text.Contains(title)).Node.GetInParent<Hitbox>()!.Node);
        }

        public void WaitUntilCleared(int x, int y)
        {
            bot.WaitUntil(() => ObjectAt(x, y) == null, what: $"the object at ({x}, {y}) to go");
            bot.RegainControl();
        }
    }
}
