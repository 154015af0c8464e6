using Ember.Engine;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Spine;

/// <summary>The root of the interface: it opens and closes panels, and owns the load mask, the waiting tip and the control lock.</summary>
public sealed class UICore : MonoSingleton<UICore>
{
    /// <summary>The text key of the title of each function that an NPC's menu can offer.</summary>
    public static readonly IReadOnlyDictionary<int, string> dic_funUISetings = new Dictionary<int, string>
    {
        [1] = "k210",
        [2] = "k211",
        [3] = "k212",
        [4] = "k213",
        [5] = "k214",
        [6] = "k215",
        [7] = "",
        [8] = "k218",
        [9] = "k239",
        [10] = "k240",
        [11] = "k241",
        [12] = "k1801",
        [13] = "k1821",
        [14] = "k2170",
        [15] = "k2171",
        [16] = "fn_skill_books",
        [17] = "fn_fruit",
        [18] = "fn_bikes",
        [19] = "fn_tickets",
        [20] = "fn_mixing",
        [21] = "myth_fn_doors",
    };

    [Bind]
    public Node panels = null!;

    [Bind]
    public Node loadMask = null!;

    [Bind]
    public Panel_Loading ldPanel = null!;

    [Bind]
    public Node pnlTips = null!;

    [Bind]
    public Label labTips = null!;

    readonly PanelLists open = new();
    int maskCount;

    public LanguageFonts Fonts { get; } = new();
    public bool IsLdPlaying => ldPanel.isPlaying;

    /// <summary>Chooses the language and loads its font.</summary>
    public void LoadData(Action action) => Fonts.Load(action);

    /// <summary>Opens a panel behind the load mask, or shows it again if it is already listed.</summary>
    public void LoadUI(GameUIType type, bool isAddPool = true, Action<Node>? fl = null)
    {
        if (CheckHavePanel(type.ToString(), fl))
            return;

        // The loader reports a missing panel and never calls back, which would leave the mask up for good.
        if (HasPanel(type))
            ShowLoadMask(true);
        LoadResourceManager.Instance.LoadObject(
            type.ToString(),
            panel =>
            {
                ShowLoadMask(false);
                AddPanel(type, panel, isAddPool);
                fl?.Invoke(panel);
            }
        );
    }

    /// <summary>Opens a panel and hands over its component: <c>LoadUI&lt;Panel_HelpTips&gt;(type, tips => …)</c>.</summary>
    public void LoadUI<T>(GameUIType type, Action<T> fl, bool isAddPool = true)
        where T : Component => LoadUI(type, isAddPool, panel => fl(panel.Require<T>()));

    /// <summary>The same as a step of a routine.</summary>
    public Routine<T> Open<T>(GameUIType type, bool isAddPool = true)
        where T : Component => Wait.For<T>(done => LoadUI(type, done, isAddPool));

    /// <summary>Opens a resident panel: no mask, never pooled.</summary>
    public void LoadUINoMaskNP(GameUIType type, Action<Node>? fl = null)
    {
        if (CheckHavePanel(type.ToString(), fl))
            return;

        LoadResourceManager.Instance.LoadObject(
            type.ToString(),
            panel =>
            {
                AddPanel(type, panel, toPool: false);
                fl?.Invoke(panel);
            }
        );
    }

    /// <summary>The same as a step of a routine.</summary>
    public Routine<Node> OpenResident(GameUIType type) => Wait.For<Node>(done => LoadUINoMaskNP(type, done));

    /// <summary>Whether the game's assets hold this panel at all.</summary>
    public static bool HasPanel(GameUIType type) => Runtime.Current.Assets.Find<Template>(type.ToString()) is not null;

    public Node? FindPanelByName(string name) => open.Find(name);

    public bool CheckHavePanel(string name, Action<Node>? fl)
    {
        if (open.Find(name) is not { } panel)
            return false;
        panel.Active = true;
        fl?.Invoke(panel);
        return true;
    }

    public void DeletePanel(GameUIType type)
    {
        if (open.Find(type.ToString()) is { } panel)
            DeletePanel(panel);
    }

    public void DeletePanel(Node panel)
    {
        open.Delete(panel);
        Memory.UnloadUnusedAssets();
    }

    /// <summary>Closes the pooled panels that show; hidden ones stay for reuse.</summary>
    public void ClearPanelPool()
    {
        open.DeleteActivePooled();
        Memory.UnloadUnusedAssets();
    }

    /// <summary>Closes every panel but a box that still awaits its answer, such as the one about a lost link.</summary>
    public void DeleteAll()
    {
        open.DeleteAllBut(UIConfirmationBox.Instance is { opening: true } box ? box.Node : null);
        Memory.UnloadUnusedAssets();
    }

    /// <summary>A travel or a load has the screen covered.</summary>
    public bool IsScreenCovered => maskCount > 0;

    public void ShowLoadMask(bool bShow)
    {
        maskCount += bShow ? 1 : -1;
        if (bShow ? maskCount <= 1 : maskCount <= 0)
            loadMask.Active = bShow;
    }

    /// <summary>The line that shows while a reply is awaited.</summary>
    public void ShowTips(bool state, string _text)
    {
        labTips.Text = state ? _text : "";
        pnlTips.Active = state;
    }

    /// <summary>Takes the controls from the player. There is no counter: one unlock undoes any number of locks.</summary>
    public void NotAllowControl() => ControlLock.Lock();

    /// <summary>Gives the controls back, unless a battle runs or a story scene holds the player.</summary>
    public void AllowControl() => ControlLock.Unlock();

    /// <summary>Plays the full-screen animation of a field move, with the controls taken meanwhile.</summary>
    public void PlayMutAnim(MutAnimType type, Action? fl)
    {
        NotAllowControl();
        LoadResourceManager.Instance.LoadMutAnim(type, animation => Run(Play(animation.Require<Effect>())));

        async Routine Play(Effect effect)
        {
            effect.Node.SetParent(panels);
            effect.Play();
            await Wait.Until(() => !effect.IsPlaying);
            effect.Node.Destroy();
            Memory.UnloadUnusedAssets();
            AllowControl();
            fl?.Invoke();
        }
    }

    public void ShowPanels(bool bShow) => panels.Active = bShow;

    public void ShowLoading(bool bShow) => ldPanel.Show(bShow);

    public void PlayLoading(float v) => ldPanel.PlayLoading(v);

    public void SetLoadingValue(float v) => ldPanel.SetValue(v);

    protected override void Start()
    {
        Node.OutlivesScene = true;
        loadMask.Active = false;
    }

    void AddPanel(GameUIType type, Node panel, bool toPool)
    {
        panel.Name = type.ToString();
        // The box must show while a scene loads, when the other panels are hidden.
        panel.SetParent(type == GameUIType.pnl_confirmation ? Node : panels);
        open.Add(panel, toPool);
    }
}
