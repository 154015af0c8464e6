using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>The panel through which every conversation goes, one at a time.</summary>
public sealed class UIDialogMenu : UISingleton<UIDialogMenu>
{
    const int height2 = 280;

    [Bind]
    SpeakerSide leftRoot = null!,
        rightRoot = null!;

    [Bind]
    Image texBg = null!;

    [Bind]
    Hitbox btnNext = null!;

    [Bind]
    Stack tabLeft = null!;

    [Bind]
    Node tipPrefab = null!;

    DialogDataManager? dialogMan;
    Dictionary<string, Sprite> portraits = [];

    /// <summary>The line that shows.</summary>
    int index;

    /// <summary>The menu entries on show, and the one that Enter or Space takes once the line is written.</summary>
    readonly List<UIDialogFunc> entries = [];
    int highlighted;
    Action? onClose;

    /// <summary>An NPC's present, credited when the conversation closes.</summary>
    Dictionary<string, int>? default_rewards;

    /// <summary>Off while a sequence of the map gives the controls back itself.</summary>
    public static bool isShowAllowControl { get; set; } = true;
    public static Action<FunctionUIs>? openFunctionUI { get; set; }
    public bool opening { get; set; }

    SpeakerSide Speaker => rightRoot.Node.Active ? rightRoot : leftRoot;

    /// <param name="_callback">Runs when it closes; never for a conversation that is missing or has to be refused.</param>
    public void Open(DialogDataManager? _dialogMan, Action? _callback)
    {
        if (opening)
        {
            Log.Error("[Error] 有对话还没完成");
            return;
        }

        Release();
        (onClose, dialogMan) = (_callback, _dialogMan);
        if (_dialogMan is null)
        {
            UICore.Instance.AllowControl();
            return;
        }

        opening = true;
        Run(Begin(_dialogMan));
    }

    public void Open2(string _dialogId, Action? _callback) =>
        Open(FixedDataDialogMain.GetMainDialogData(_dialogId), _callback);

    public void OpenBrh(string _dialogId, Action? _callback) =>
        Open(FixedDataDialogBranch.GetBranchDialogData(_dialogId), _callback);

    public void OpenDefault(string _dialogId, Action? _callback) =>
        Open(FixedDataDialogDefault.GetDefaultDialogData(_dialogId), _callback);

    /// <summary>The plain talk with an NPC, with its functions and its present.</summary>
    /// <param name="_callback">Told true when the talk closes, and false at once when the NPC has nothing to say.</param>
    public void OpenNPC(NPCBase _npc, Action<bool>? _callback, bool dont_battle)
    {
        if (opening || NpcTalk.Begin(_npc.fixedData, dont_battle) is not { } talk)
        {
            _callback?.Invoke(false);
            return;
        }

        default_rewards = talk.Present;
        Open(talk.Lines, () => _callback?.Invoke(true));
        ShowFunctions(talk.Functions);
    }

    public void SetDontAllowControl(bool isShow) => isShowAllowControl = isShow;

    public void PlayTaskTips(bool pickupTip, Action? action) =>
        tipPrefab.Clone(Node).Require<UIMissionTipAnim>().Play(pickupTip, action);

    public void ClickFunctionItem(int funcId)
    {
        openFunctionUI?.Invoke((FunctionUIs)funcId);
        Close();
    }

    public void SetBgHeight(int h) => texBg.Height = h;

    protected override void Awake()
    {
        HeldCards.Talking = () => this && opening;
        root.Active = false;
        btnNext.OnClick(ClickBtnNext);
    }

    async Routine Begin(DialogDataManager conversation)
    {
        portraits = await Wait.For<Dictionary<string, Sprite>>(done =>
            LoadResourceManager.Instance.LoadTexture(conversation.GetImageAssetNames(), done)
        );
        if (conversation.data.Count == 0)
        {
            Log.Error("[Error] item == null");
            Close();
            return;
        }

        SetBgHeight(height2);
        root.Active = true;
        PlayDialog(conversation.GetDialogItem(index));
    }

    void PlayDialog(DialogItem item)
    {
        (item.left ? rightRoot : leftRoot).Clear();
        if (!item.left)
            ShowFunctions([]);
        (item.left ? leftRoot : rightRoot).Say(item, portraits.GetValueOrDefault(FDUtils.GetImageName(item.image)));
    }

    void ShowFunctions(List<int> functions)
    {
        entries.Clear();
        tabLeft.Node.Active = functions.Count > 0;
        tabLeft.Fill(
            functions,
            (UIDialogFunc entry, int id) =>
            {
                entry.UpdatePanel(id);
                entries.Add(entry);
            }
        );
        Highlight(0);
    }

    void Highlight(int entry)
    {
        highlighted = entry;
        for (var i = 0; i < entries.Count; i++)
            entries[i].Highlight(i == highlighted);
    }

    protected override void Update()
    {
        if (entries.Count == 0 || !root.Active)
            return;
        if (Input.Pressed(Key.Up) || Input.Pressed(Key.Down))
        {
            var step = Input.Pressed(Key.Up) ? entries.Count - 1 : 1;
            Highlight((highlighted + step) % entries.Count);
        }

        // While a line is being written, Enter finishes it; after that it takes the highlighted entry.
        var takesOk = !Speaker.IsWriting;
        for (var i = 0; i < entries.Count; i++)
            entries[i].TakesOk(takesOk && i == highlighted);
    }

    void ClickBtnNext()
    {
        if (Speaker.IsWriting)
        {
            Speaker.CompleteLine();
            return;
        }

        AudioManager.Instance.ClickPlay(SoundType.Click);
        if (dialogMan!.IsLastDialogItem(index))
            Close();
        else
            PlayDialog(dialogMan.GetDialogItem(++index));
    }

    void Close()
    {
        // The continuation may open the next conversation, with a present of its own.
        var present = default_rewards;
        default_rewards = null;
        root.Active = false;
        Release();
        if (isShowAllowControl)
            UICore.Instance.AllowControl();
        onClose?.Invoke();
        foreach (var (id, count) in present ?? [])
            FDUtils.RewardUpdateItem(id, count, true);
    }

    void Release()
    {
        StopRoutines();
        (opening, index, dialogMan) = (false, 0, null);
        leftRoot.Clear();
        rightRoot.Clear();
        ShowFunctions([]);
    }
}
