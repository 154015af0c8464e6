using System.Text.Json;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Client.Spine;

/// <summary>The start screen. It runs the chain from the server list to the connection, then offers the way in.</summary>
public sealed class Panel_Start : UISingleton<Panel_Start>
{
    const GameAreaType TitleMusic = GameAreaType.In_WO_T2_H3_L1;

    [Bind]
    Button btnStart = null!;

    [Bind]
    Button btnNotice = null!;

    [Bind]
    Node btnPanel = null!;

    [Bind]
    Label labVers = null!;

    /// <summary>What waits for the panel to be on the screen.</summary>
    readonly List<Action> onScreen = [];

    /// <summary>The link and the login, once the start-up chain is awake.</summary>
    public static IStartLink Link { get; set; } = null!;

    /// <summary>The base address of the last selected entry of a server list, or null.</summary>
    public static string? SelectedAddress(string serverList) =>
        JsonAnswer.Read<RemoteBean?[]>(serverList).LastOrDefault(entry => entry is { select: true }) is { } entry
            ? $"{entry.ip_address}:{entry.port}/?"
            : null;

    /// <summary>Logged each time the start button comes up, for whoever times the start.</summary>
    public const string StartButtonLine = "The start button is shown";

    public void ShowStartBtn()
    {
        btnStart.Node.Active = true;
        btnStart.Enabled = true;
        OnceOnScreen(() => Log.Info(StartButtonLine));
    }

    /// <summary>Leaves for the game world, once the role's map position has arrived.</summary>
    public void EnterGame()
    {
        root.Active = false;
        LogicHelper.WaitOneFrame(() =>
        {
            Link.HideWaiting();
            LoadSceneManager.Instance.LoadSceneByName(SceneName.GamePlay);
            this.Dismiss();
        });
    }

    // The panel is made behind the loading screen, and its chain runs from then on, so that the way in is open by the
    // time that screen goes. The title music and the start button's notice wait until the panel is on the screen.
    protected override void Awake()
    {
        ClaimInstance();
        btnStart.OnClick(BtnGameStart);
        btnNotice.OnClick(ShowUpdateNotice);
        labVers.Text = "";
        btnPanel.Active = false;
        Run(StartChain());
    }

    void OnceOnScreen(Action action)
    {
        if (IsLive)
            action();
        else
            onScreen.Add(action);
    }

    protected override void OnEnable()
    {
        foreach (var action in onScreen)
            action();
        onScreen.Clear();
    }

    async Routine StartChain()
    {
        if (await ReadServerList() is not { } url)
            return;

        await Wait.Until(() => Launch.Instance is { Version: not "" });
        var launch = Launch.Instance!;
        labVers.Text = Localization.Format("k5040", launch.Version);
        if (await CheckClientUpdate.VersionsCheck(url, launch.Version) is not { } verdict)
            return;

        if (verdict.ReleaseNotes != "")
        {
            UICore.Instance.LoadUI<Panel_UpdateTips>(
                GameUIType.Panel_UpdateTips,
                tips => tips.ShowReleaseNote(verdict.ReleaseNotes),
                isAddPool: false
            );
            return;
        }

        if (verdict.PatchService != "")
        {
            await Node.Require<ResourceCheckFix>().FirstResourceCheckFix(verdict.PatchService);
            await Node.Require<ReUpdateRequest2>().GetUpdateResource(verdict.PatchService);
        }

        if (await StartQuery.Ask($"{url}cmd=proxy_info2&r={launch.RunId}") is { } address)
            CheckProxyResult(address);
    }

    static async Routine<string?> ReadServerList()
    {
        Log.Info($"***InitPath:{Deployment.ServerList}");
        using var list = new WebRequest(Deployment.ServerList);
        await list.Send();
        try
        {
            if (list.Error == null && SelectedAddress(list.Text) is { } url)
                return url;
        }
        catch (JsonException error)
        {
            Log.Info(error.Message);
        }

        Log.Error($"The server list {Deployment.ServerList} selects no server.");
        UIConfirmationBox.TellAndQuit("k2182");
        return null;
    }

    void CheckProxyResult(string result)
    {
        if (result.Split(':') is [var host, var text, ..] && ushort.TryParse(text, out var port))
        {
            ConnectGameServer(host, port);
            return;
        }

        Log.Info("服务器出现了故障");
        UIConfirmationBox.TellAndQuit("k2187");
    }

    void ConnectGameServer(string host, int port)
    {
        Link.Connect(host, port);
        btnPanel.Active = true;
        OnceOnScreen(() => AudioManager.Instance?.BGMAudioPlay(TitleMusic));
    }

    void BtnGameStart()
    {
        if (Link.NewRole)
        {
            LogicHelper.WaitOneFrame(() => LoadSceneManager.Instance.LoadSceneByName(SceneName.NewRole));
            return;
        }

        btnStart.Enabled = false;
        Link.ShowWaiting(Localization.Get("k5031"));
        Link.Enter();
    }

    static void ShowUpdateNotice() =>
        UICore.Instance.LoadUI<UIUpdateNotice>(
            GameUIType.Panel_update_notice,
            notice => notice.Open(() => UICore.Instance.DeletePanel(notice.Node)),
            isAddPool: false
        );
}
