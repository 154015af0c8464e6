/*
 * Runs the new player's dialog from one counter, DialogStep, which indexes DialogList. PlayLable
 * shows the line at the counter, and a click on the box moves it on: to the next line, to one of
 * the three choices or, past the last line, to the request for the role. Each choice ends in a
 * callback that plays the line at which the counter already stands. The server's answer then leads
 * on into the game or sends the counter back to the first choice.
 */
using Ember.Client.Data;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Client.UI;

/// <summary>The professor's welcome: ten lines, broken by the choice of a trainer, a friend's name and a first monster.</summary>
public sealed class Panel_CreateRole : Component
{
    const GameAreaType Music = GameAreaType.In_WO_T1_H4_L2;
    const float LettersPerSecond = 1 / 0.03f;
    const string Professor = "k10008";

    // The lines that a choice comes before.
    const int AfterPlayerName = 4;
    const int AfterPartnerName = 7;
    const int AfterStarter = 9;

    /// <summary>
    /// The constants above are indices into this list: when the step reaches 4 the player is named
    /// first, and then entry 4, ("30002", 0), is played.
    /// </summary>
    static readonly (string Conversation, int Line)[] DialogList =
    [
        ("30001", 0),
        ("30001", 1),
        ("30001", 2),
        ("30001", 3),
        ("30002", 0),
        ("30003", 0),
        ("30003", 1),
        ("30004", 0),
        ("30004", 1),
        ("30005", 0),
    ];

    [Bind]
    Node Dialog = null!,
        Dialog_Box = null!,
        LoadingPanel = null!;

    [Bind]
    Label Dialog_Conten = null!,
        speakerName = null!;

    [Bind]
    CharacterChoice Choice_Character = null!;

    [Bind]
    StarterChoice Choice_Mon = null!;

    int DialogStep;
    string NickName_Player = "";
    string NickName_Partner = "";

    static RoleDispatch Role => RoleDispatch.Instance;

    protected override void Start()
    {
        AudioManager.Instance.BGMAudioPlay(Music);
        // The reader is built anew at each call, so a line fetched later sees the names and the
        // gender as they are then.
        LocalizationEx.CurrentReader = () => new(NickName_Player, NickName_Partner, Role.gender);
        Dialog_Box.OnClick(DialogBoxClick);
        // The professor's plate reads like every speaker's on the story's dialog.
        speakerName.Text = Localization.Get(Professor) + Localization.Colon;
        PlayLable();
    }

    void DialogBoxClick()
    {
        // A click on a line that is still being revealed only completes it; the next click moves
        // on.
        if (Dialog_Conten.IsRevealing)
        {
            Dialog_Conten.RevealAll();
            return;
        }

        Dialog.Active = false;
        switch (++DialogStep)
        {
            case AfterPlayerName:
                Choice_Character.AskPlayer(OnPlayerNamed);
                break;
            case AfterPartnerName:
                Choice_Character.AskPartner(OnPartnerNamed);
                break;
            case AfterStarter:
                Choice_Mon.Ask(PlayLable);
                break;
            // From 9, the last line, the step goes to 10, which has no entry in DialogList, so the
            // role is requested instead.
            case > AfterStarter:
                AddRole();
                break;
            default:
                PlayLable();
                break;
        }
    }

    /// <summary>A line is fetched only now, so that it can speak of what has just been chosen.</summary>
    void PlayLable()
    {
        var (conversation, line) = DialogList[DialogStep];
        Dialog.Active = true;
        Dialog_Conten.Text = LocalizationEx.Get(FixedDataDialogDefault.dic_DefaultData[conversation][line].dialogKey);
        Dialog_Conten.Reveal(LettersPerSecond);
    }

    void OnPlayerNamed(string name)
    {
        NickName_Player = name;
        // The gender must be set before the next line is fetched, since the reader takes it from
        // the role.
        Role.setGender(Choice_Character.genderIndex);
        PlayLable();
    }

    void OnPartnerNamed(string name)
    {
        NickName_Partner = name;
        PlayLable();
    }

    void AddRole()
    {
        Log.Info("进入游戏界面");
        LoadingPanel.Active = true;
        // Set before the request goes out, so that the answer finds its handler.
        Role.RoleSelcectAction = RoleSelcectFinish;
        Role.RoleAddRequest(NickName_Player, Role.gender, NickName_Partner, Choice_Mon.selectMonIndex);
    }

    void RoleSelcectFinish(string result)
    {
        Role.RoleSelcectAction = null;
        if (result == RoleDispatch.Stored)
        {
            Log.Info("角色查询完毕，进入游戏");
            Role.RequestServerUdpUUID();
            return;
        }

        LoadingPanel.Active = false;
        // After a refusal the step is 4 again, so the lines from there on, the friend's name and
        // the monster are all gone through once more.
        DialogStep = AfterPlayerName;
        Choice_Character.AskPlayer(OnPlayerNamed);
        Choice_Character.Complain("newrole_refused");
    }
}
