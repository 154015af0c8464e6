using Ember.Engine.Drawing;
using Ember.Tables.Quest;

namespace Ember.Client.Quest;

/// <summary>How far the player is in a quest, and the texts that say so.</summary>
public sealed class QuestBean
{
    const string PickUpedColor = "fd3838ff";
    const string notPickUpedColor = "32eb32ff";
    static readonly Color npcNameColor = Color.FromBytes(47, 84, 139);
    static readonly Color targetColor = Color.FromBytes(95, 164, 195);

    /// <summary>Null in the main quest's record until the server has pushed it.</summary>
    public string? quest_id;
    public string sub_id = "";
    public MainType type;
    public M_State status;
    public int progress;
    public QuestData? questData;

    public QuestSubData? GetSubData() => questData?.dic_subData.GetValueOrDefault(sub_id);

    public int getTarget() => GetSubData()?.targetStep ?? 0;

    public string GetTitle(Color color) => Tinted(color, questData?.titleKey);

    public string GetStateDesc() =>
        status switch
        {
            M_State.Locked => Localization.Get("k8209"),
            M_State.UnLocked => Localization.Get("k8210"),
            M_State.PickUped => Localization.Get("k8211"),
            _ => "Error",
        };

    public string GetTitleWithState(Color color) =>
        $"{GetTitle(color)}[{(status == M_State.PickUped ? PickUpedColor : notPickUpedColor)}]({GetStateDesc()})[-]";

    public string GetTargetIconName() => GetSubData()?.targetIcon ?? "";

    public string GetTargetNPCName() => Tinted(npcNameColor, GetSubData()?.targetNameKey);

    /// <param name="Panel">For the journal rather than the tip on the map.</param>
    public string GetTargetDesc(MainType mainType, string questId, bool Panel)
    {
        var (done, target) =
            mainType == MainType.Main
                ? (MainQuestDispatch.getMainProgress(), MainQuestDispatch.getMainTarget())
                : (BranchDispatch.Instance.getBrhProgress(questId), BranchDispatch.Instance.getBrhTarget(questId));
        // Bound to the last word, so that the count never stands alone on a line.
        var count = target < 1 ? "" : $"\u00A0({done}/{target})";
        return Tinted(Panel ? targetColor : Color.White, GetSubData()?.targetKey, count);
    }

    static string Tinted(Color color, string? key, string suffix = "") =>
        string.IsNullOrEmpty(key) ? "" : LocalizationEx.Get(color, key, suffix);
}
