/*
 * Runs one name dialog for two questions. AskPlayer and AskPartner set it up through Ask, and
 * NameConfirmClick checks the entry, then either complains and keeps the dialog open or closes it
 * and passes the trimmed text to the callback of the latest question. The chosen trainer stays in
 * genderIndex for the caller to read.
 */
using System.Numerics;
using Ember.Client.Net;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Engine.Widgets;

namespace Ember.Client.UI;

/// <summary>Asks for a name: the player's, together with a choice of trainer, or the friend's.</summary>
public sealed class CharacterChoice : Component
{
    const float SlideSeconds = 0.2f;

    [Bind]
    List<Node> Character = null!;

    [Bind]
    Node MainCharacter = null!,
        SideCharacter = null!,
        ChoiceMask = null!,
        NoChoiceMask = null!,
        Name_Confirm_btn = null!;

    [Bind]
    TextField Input_Name = null!;

    [Bind]
    Label Lab_Name = null!,
        lab_nametips = null!;

    Action<string>? onNamed;

    public int genderIndex { get; private set; }

    public void AskPlayer(Action<string> named)
    {
        Ask("k5202", isPlayer: true, named);
        SetMaskPosition(genderIndex);
    }

    public void AskPartner(Action<string> named)
    {
        Ask("k5203", isPlayer: false, named);
        // A slide still running from the player's question would pull the mask off the friend
        // again.
        ChoiceMask.KillTweens();
        ChoiceMask.LocalXY = SideCharacter.LocalXY;
    }

    public void Complain(string key)
    {
        (lab_nametips.Text, lab_nametips.Node.Active) = (LocalizationEx.Get(key), true);
        Input_Name.Focus();
    }

    protected override void Awake()
    {
        foreach (var (index, button) in Character.Index())
            button.OnClick(() => Choose(index));
        Name_Confirm_btn.OnClick(NameConfirmClick);
        Input_Name.Changed = _ => lab_nametips.Node.Active = false;
        // Enter in an empty field is taken for one press too many on the way through the dialog, not for a name.
        Input_Name.Submitted = text =>
        {
            if (text.Trim() != "")
                NameConfirmClick();
        };
    }

    void Ask(string caption, bool isPlayer, Action<string> named)
    {
        onNamed = named;
        (Lab_Name.Key, Input_Name.Text) = (caption, "");
        MainCharacter.Active = NoChoiceMask.Active = isPlayer;
        SideCharacter.Active = !isPlayer;
        lab_nametips.Node.Active = false;
        Node.Active = true;
        Input_Name.Focus();
    }

    void Choose(int index)
    {
        SetMaskPosition(genderIndex = index);
        Input_Name.Focus();
    }

    void SetMaskPosition(int pos)
    {
        // The second mask goes to the other trainer by 1 - pos, so this works for indices 0 and 1;
        // an index of 2 would ask for Character[-1] and throw.
        ChoiceMask.MoveLocalTo(PlaceOf(pos), SlideSeconds);
        NoChoiceMask.MoveLocalTo(PlaceOf(1 - pos), SlideSeconds);

        Vector2 PlaceOf(int index) => Character[index].LocalXY;
    }

    void NameConfirmClick()
    {
        var name = Utils.SpecStr(Input_Name.Text);
        var masked = SensitiveWordsFilter.Instance!.FilterWords(name);
        if (Utils.RoleNameCheck(name) != 0)
            Complain("k6074");
        else if (Utils.isNum(name))
            Complain("k60741");
        else if (masked.Contains(SensitiveWordsFilter.Mask))
        {
            // Shows the player which part was masked. It comes before Complain because a change of
            // the text hides the tip.
            Input_Name.Text = masked;
            Complain("k60740");
        }
        else
        {
            // Close before calling back, so that a callback which asks the next question isn't
            // hidden by this line.
            Node.Active = false;
            onNamed?.Invoke(Input_Name.Text.Trim());
        }
    }
}
