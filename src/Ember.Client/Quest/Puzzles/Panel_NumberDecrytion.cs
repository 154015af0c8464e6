/*
 * Takes a code digit by digit and compares it with the one given to ShowUI. Awake wires the keys
 * and hides the panel's root, and ShowUI then stores the code and callback and shows it. Each key
 * fills the next slot through ShowLabNum, which also moves the highlight. Confirm joins the slots,
 * tells the opener the result, and closes the panel, after an effect if the code was right.
 */
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>
/// A keypad that asks for a code and shows it too: a highlight waits on the key of the next right digit. The opener
/// gives the code and hears whether it was entered.
/// </summary>
public sealed class Panel_NumberDecrytion : OpenPanel<Panel_NumberDecrytion>
{
    const float DigitPopSeconds = 0.2f;

    [Bind]
    Effect ps = null!;

    [Bind]
    Node btn_confrim = null!,
        mask = null!,
        btnGuide = null!;

    [Bind(Optional = true)]
    Node root = null!;

    [Bind]
    List<Node> btns = [];

    [Bind]
    List<Label> showLab = [];

    [Bind]
    UIFilter guideMasker = null!;

    /// <summary>The keypad's background.</summary>
    Node root2 = null!;

    /// <summary>
    /// The next slot to fill, from 0 to showLab.Count, and also the position in indexs of the digit
    /// to highlight.
    /// </summary>
    int lab_Index;
    string destination_Num = "";
    Action<bool>? callBack;
    List<int> indexs = [];

    static AudioManager Audio => AudioManager.Instance;

    protected override void Awake()
    {
        root2 = root.Find("sp_BG")!;
        root.Active = false;
        lab_Index = 0;
        btn_confrim.OnClick(Click_Confirm);
        btnGuide.OnClick(() => Audio.ClickPlay(SoundType.Click));
        for (var i = 0; i < btns.Count; i++)
        {
            // Keys are numbered by their place in the list: the first types 1, the second 2.
            var number = i + 1;
            btns[i].OnClick(() => Click_Btns(number));
        }
        ResetAll();
    }

    /// <param name="strNum">Decimal digits only.</param>
    public void ShowUI(string strNum, Action<bool> callBack)
    {
        // Subtracting '0' turns a character into its value, so "407" becomes [4, 0, 7].
        indexs = [.. strNum.Select(digit => digit - '0')];
        destination_Num = strNum;
        this.callBack = callBack;
        root.Active = true;
        ps.Stop();
        UpdateUIFilter();
    }

    void Click_Btns(int number)
    {
        Audio.ClickPlay(SoundType.Click);
        ShowLabNum(number);
    }

    void ShowLabNum(int num)
    {
        // With all slots filled, further digits are dropped until ResetAll.
        if (lab_Index >= showLab.Count)
            return;

        var slot = showLab[lab_Index];
        slot.Text = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        slot.Node.Active = true;
        slot.Node.LocalScale = new(0.4f, 0.4f, 1);
        slot.Node.ScaleTo(1, DigitPopSeconds);
        lab_Index++;
        // No key is left to point at once the last slot is filled.
        if (lab_Index >= showLab.Count)
            guideMasker.Node.Active = false;
        else
            UpdateUIFilter();
    }

    /// <summary>Puts the highlight on the key of the next digit; past the code's end it stays where it was.</summary>
    void UpdateUIFilter()
    {
        // The digit 5 gives key 4, because the keys start at 1. The range test keeps a digit
        // without a key from indexing outside btns.
        if (lab_Index < indexs.Count && indexs[lab_Index] - 1 is var key and >= 0 && key < btns.Count)
            guideMasker.UpdatePanel(btns[key].Require<Widget>());
    }

    void Click_Confirm()
    {
        Audio.ClickPlay(SoundType.Click);
        // Unfilled slots hold empty text and add nothing, so 12 typed for the code 123 is compared
        // as "12" and fails.
        var entered = string.Concat(showLab.Select(slot => slot.Text));
        var result = entered == destination_Num;
        // The opener hears the result before the effect plays, while the panel still exists.
        callBack?.Invoke(result);
        CloseUI(result);
    }

    /// <summary>
    /// The keypad disappears either way. A right code keeps the panel alive until the effect ends;
    /// a wrong one dismisses it at once.
    /// </summary>
    void CloseUI(bool isFinish)
    {
        root2.Active = false;
        mask.Active = false;
        if (isFinish)
            Run(Celebrate());
        else
            this.Dismiss();
    }

    async Routine Celebrate()
    {
        ps.Play();
        while (ps.IsPlaying)
            await Wait.Frame;
        this.Dismiss();
    }

    /// <summary>
    /// Clears what was typed, but leaves the expected code and the highlight alone. The texts must
    /// be emptied as well as hidden, because confirm joins every slot.
    /// </summary>
    public void ResetAll()
    {
        lab_Index = 0;
        foreach (var slot in showLab)
        {
            slot.Text = "";
            slot.Node.Active = false;
        }
    }
}
