/*
 * Decides what a press of OK does to the object on a tile. AskMutualObject finds the object and
 * branches by its mType: a chest goes through OpenChest and perhaps a puzzle to Open, which bursts
 * or unearths it, while an obstacle goes through a question box to Break. Paths that call
 * NotAllowControl must give the controls back on every way out, either directly or through the
 * server's reply, which MapPlayerDispatch.OnCollected handles.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>What the OK button does to each kind of object. Where a request goes out, its reply gives the controls back.</summary>
public static class ObjectInteraction
{
    const string OpenChestPicture = "Collect_open1";
    const string FoundOnLand = "6010";
    const string FoundAtSea = "6012";

    /// <summary>
    /// The first key is the question put to a player who holds the tool, the second the refusal
    /// told to one who does not.
    /// </summary>
    static readonly Breaking Smashing = new(
        ObjectTools.Smashing,
        "k111001",
        "k111010",
        MutAnimType.Smash,
        SoundType.SpecialGravel
    );
    static readonly Breaking Cutting = new(
        ObjectTools.Cutting,
        "k111012",
        "k111011",
        MutAnimType.CutIt,
        SoundType.SpecialCutTree
    );

    static UICore UI => UICore.Instance;

    /// <summary>Opens the panel of a puzzle by its name and says whether it was solved; set by the quest feature.</summary>
    public static Action<string, Action<bool>>? OpenPuzzle { get; set; }

    extension(MapManager map)
    {
        /// <summary>True only for a chest, after which the press goes no further.</summary>
        /// <param name="action">Runs once the player has cut a tree, or declined to.</param>
        public bool AskMutualObject(int x, int y, Action? action)
        {
            if (map.rcCurrMutObjs.Values.FirstOrDefault(each => each && each.CheckAsk(x, y)) is not { } asked)
                return false;

            switch (asked.fixedData.mType)
            {
                case MutObjType.Collect:
                    OpenChest(asked);
                    return true;
                case MutObjType.Task or MutObjType.BQuest:
                    Take(asked);
                    break;
                case MutObjType.Smash:
                    OfferToBreak(asked, Smashing, null);
                    break;
                case MutObjType.CutIt:
                    OfferToBreak(asked, Cutting, action);
                    break;
                case MutObjType.Push:
                    UIConfirmationBox.Tell("k111033");
                    break;
                case MutObjType.Tips:
                    UIConfirmationBox.Tell(asked.fixedData.tipsKey);
                    break;
                // Without a puzzle handler this case does not match, so the controls are not taken
                // with nobody to return them.
                case MutObjType.Trial when OpenPuzzle is { } open:
                    UI.NotAllowControl();
                    // The arrow trial gives the controls back itself, once the player has stepped away.
                    open(asked.fixedData.puzzle, _ => UI.AllowControl());
                    break;
            }
            return false;
        }

        /// <summary>Credits what a chest of this area holds, and tells the server.</summary>
        public void CollectRequest(int idInArea)
        {
            // With no reward listed, no request goes out and no reply will free the player, so the
            // flag and the controls are restored here.
            if (FDMapRewardItems.Instance.GetReward(MapPlayerDispatch.area_type, idInArea) is not { } reward)
            {
                MapManager.Story.DialogFreesControls = true;
                UI.AllowControl();
                return;
            }

            foreach (var (id, count) in reward)
                FDUtils.RewardUpdateItem(id, count, true);
            MapDataDispatch.Instance.UpdateObtainedData(idInArea);
            ReportFacingTile();
        }
    }

    /// <summary>
    /// The tile is worked out from the player's facing, not from the object, so call this while the
    /// player still faces it.
    /// </summary>
    static void ReportFacingTile() => MapPlayerDispatch.Instance.CollectItemRequest(PlayerControl.Instance.roleDir);

    static void Remove(MutableObjControl obj) => MapManager.Instance.DestroyMutObj(obj.fixedData);

    static void OpenChest(MutableObjControl chest)
    {
        UI.NotAllowControl();
        if (chest.fixedData.puzzle != "" && OpenPuzzle is { } open)
            open(chest.fixedData.puzzle, isSolved => Unlocked(chest, isSolved));
        else
            Open(chest);
    }

    /// <summary>A locked box opens once its puzzle is solved; a wrong try leaves it shut, to be tried again.</summary>
    static void Unlocked(MutableObjControl chest, bool isSolved)
    {
        // The chest is tested again because it may have gone while the puzzle was open; the
        // controls come back in that case too.
        if (isSolved && chest)
            Open(chest);
        else
            UIConfirmationBox.Tell("chestLocked", UI.AllowControl);
    }

    static void Open(MutableObjControl chest)
    {
        // Hide is tested before the area. In In_MA_T1_H8_L1 the claim comes from TimeGateChest,
        // and when that gives null the chest stays shut and can be asked again.
        if (chest.fixedData.Hide)
            Unearth(chest);
        else if (MapPlayerDispatch.area_type != GameAreaType.In_MA_T1_H8_L1)
            Burst(chest, () => MapManager.Instance.CollectRequest(chest.fixedData.idInArea));
        else if (MapActivities.TimeGateChest() is { } claim)
            Burst(chest, claim);
        else
            UIConfirmationBox.Tell("k51950", UI.AllowControl);
    }

    static void Burst(MutableObjControl chest, Action claim)
    {
        (chest.Picture, chest.IsSpent) = (OpenChestPicture, true);
        // The chest is already spent here but removed only when the effect ends, so a second press
        // in between finds nothing to open.
        claim();
        AudioManager.Instance.PlaySound(SoundType.OpenTreasure);
        var at = chest.Node.Position;
        MapManager.Instance.GetTreasureChestEF().Play(at.X, at.Y, at.Z, () => Remove(chest));
    }

    /// <summary>
    /// The controls must stay taken after the dialogue closes, until the collecting request is
    /// answered. DialogFreesControls is therefore set to false, and OnCollected, or CollectRequest
    /// when there is no reward, sets it back to true.
    /// </summary>
    static void Unearth(MutableObjControl chest)
    {
        // The id is read now because the callback removes the chest before using it.
        var (story, id) = (MapManager.Story, chest.fixedData.idInArea);
        var isAtSea = MapPlayerDispatch.area_type is GameAreaType.Tw_WA_T1_Re or GameAreaType.Ra_SU_Q1_Re;
        story.DialogFreesControls = false;
        story.Say(
            isAtSea ? FoundAtSea : FoundOnLand,
            () =>
            {
                Remove(chest);
                MapManager.Instance.CollectRequest(id);
            }
        );
    }

    static void Take(MutableObjControl found)
    {
        UI.NotAllowControl();
        ReportFacingTile();
        if (FixedDataItem.Instance.GetBean(found.fixedData.itemID) is { } item)
            GetAwardsManager.Instance?.SetAwardsItem(1, item.icon, item.getName(), "");
        else
        {
            // An itemID without a bean opens no award window, so the controls return at once. The
            // object is removed either way.
            UI.AllowControl();
            Log.Warning("参数有误");
        }
        Remove(found);
    }

    /// <summary>
    /// Adding a null action leaves AllowControl alone, so declining always frees the controls, and
    /// for a tree also runs the action. A player without the tool gets just the refusal, and the
    /// action is not run.
    /// </summary>
    static void OfferToBreak(MutableObjControl obstacle, Breaking way, Action? then)
    {
        UI.NotAllowControl();
        if (BackPackDispatch.Instance.GetItemCount(way.Tool) < 1)
            UIConfirmationBox.Tell(way.RefusalKey, UI.AllowControl);
        else
            UIConfirmationBox.With(box =>
                box.Show(
                    Localization.Get(way.QuestionKey),
                    () => obstacle.Run(Break(obstacle, way, then)),
                    UI.AllowControl + then
                )
            );
    }

    static async Routine Break(MutableObjControl obstacle, Breaking way, Action? then)
    {
        // Set before the first wait, so the obstacle cannot be asked again during the animations.
        obstacle.IsSpent = true;
        ReportFacingTile();
        await Wait.For(done => UI.PlayMutAnim(way.Animation, done));
        AudioManager.Instance.PlaySound(way.Sound);
        await obstacle.PlayAnim();
        then?.Invoke();
        Remove(obstacle);
    }

    sealed record Breaking(string Tool, string QuestionKey, string RefusalKey, MutAnimType Animation, SoundType Sound);
}
