/*
 * Runs the strip of point chests. Start matches each label with a chest node and a table row by a
 * shared id, then sets its picture and input handlers. A click on a chest that can be opened
 * records it, credits the reward and tells the server. A press on one that can't sets a flag, and
 * Update shows the contents for as long as that flag stands.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>
/// Four chests that open once the achievement points reach each one's mark; the points are not spent. Holding a
/// chest that cannot be opened, or one already open, shows what it holds.
/// </summary>
public sealed class UIAchvBox : Component
{
    /// <summary>Shut and open picture of each chest, in the strip's order.</summary>
    static readonly string[][] boxSpNameList =
    [
        ["icons/chest_wood", "icons/chest_wood_open"],
        ["icons/chest_steel", "icons/chest_steel_open"],
        ["icons/chest_gold", "icons/chest_gold_open"],
        ["icons/chest_gem", "icons/chest_gem_open"],
    ];

    public List<Label> labAchvList = [];
    public List<Label> labTipsList = [];
    public List<Image> tipIcons = [];

    [Bind]
    Node tipsPanel = null!,
        LastReward = null!,
        PsOpenBox = null!;

    [Bind]
    Image tipsBG = null!;

    /// <summary>
    /// Set by ClickPress and read by Update; pressBoxId holds a valid number whenever this is true.
    /// </summary>
    bool pressState;
    string pressBoxId = "";

    /// <summary>
    /// Empty while there is no record, so the chests then count as unopened.
    /// </summary>
    static List<int> achv_boxIds => GlobleRecordDispatch.Instance.globleRecord?.achv_boxIds ?? [];

    static int Points => GlobleInfoDispatch.Instance.globleInfoBean?.achv_point ?? 0;

    protected override void Start()
    {
        for (var i = 0; i < labAchvList.Count; i++)
        {
            // Chest ids run on from FirstPointChest, so the position i serves as index for the
            // label and the pictures, and i plus that constant as table key and node name. A new
            // chest must keep all of these in step.
            var (box, id) = (Chest(i), AchvProtocol.FirstPointChest + i);
            // A chest without a table row gets no text and no handlers.
            if (!FDAchvBox.dic_AchvBoxBean.TryGetValue(id, out var bean))
                continue;

            labAchvList[i].Text = string.Create(CultureInfo.InvariantCulture, $"X {bean.needPoints}");
            box.OnClick(() => ClickBox(id));
            box.OnPress(down => ClickPress(id, down));
            box.Require<Image>().SpriteName = boxSpNameList[i][achv_boxIds.Contains(id) ? 1 : 0];
        }
        tipsPanel.Active = false;
    }

    protected override void Update()
    {
        if (
            pressState
            && FDAchvBox.dic_AchvBoxBean.TryGetValue(int.Parse(pressBoxId, CultureInfo.InvariantCulture), out var bean)
        )
            ShowTips(bean);
    }

    Node Chest(int index) => Node.Find($"{AchvProtocol.FirstPointChest + index}")!;

    /// <summary>
    /// True when the chest can be opened now, not merely when it is closed. With a mark of 50, 49
    /// points give false and 50 give true, until its id is among the opened ones.
    /// </summary>
    static bool IsShut(AchvBoxBean bean) => Points >= bean.needPoints && !achv_boxIds.Contains(bean.boxId);

    void ClickPress(int id, bool down)
    {
        if (!down)
        {
            tipsPanel.Active = false;
            pressState = false;
            return;
        }

        // A chest that can be opened shows no tips, because the click is there to open it.
        if (FDAchvBox.dic_AchvBoxBean.TryGetValue(id, out var bean) && !IsShut(bean))
            (pressState, pressBoxId) = (true, $"{id}");
    }

    void ShowTips(AchvBoxBean bean)
    {
        tipsPanel.Active = true;
        for (var j = 0; j < labTipsList.Count; j++)
        {
            // Slots beyond the rewards are blanked, so nothing remains from a chest shown before:
            // with two rewards, the slot at index 2 gets no text and no picture.
            var has = j < bean.rewardsNum.Count;
            labTipsList[j].Text = has ? $"x{bean.rewardsNum[j]}" : "";
            tipIcons[j].Sprite = has ? Pictures.Get(FDUtils.GetReward(bean.rewards[j]).icon) : null;
        }
        var three = bean.rewardsNum.Count >= 3;
        LastReward.Active = three;
        // Three rewards or more need the taller background. It grows by 98 (331 - 233), and the
        // shift of 49 below is half of that.
        tipsBG.Size = three ? new(432, 331) : new(432, 233);
        tipsBG.Node.LocalXY = three ? new(0, -49) : new(0, 0);
    }

    void ClickBox(int id)
    {
        AudioManager.Instance.ClickPlay(SoundType.Click);
        if (!FDAchvBox.dic_AchvBoxBean.TryGetValue(id, out var bean) || !IsShut(bean))
            return;

        // Goes on the list that IsShut reads, ahead of the credit and the request.
        achv_boxIds.Add(id);
        var index = id - AchvProtocol.FirstPointChest;
        var chest = Chest(index);
        chest.Require<Image>().SpriteName = boxSpNameList[index][1];
        FDUtils.ReceiveReward(bean.rewards, bean.rewardsNum);
        AchvDispatch.Instance.GetBoxRewardRequest(id);
        // The effect is moved to the chest before it is switched on, so it doesn't start at the
        // previous place.
        PsOpenBox.LocalXY = chest.LocalXY;
        PsOpenBox.Active = true;
    }
}
