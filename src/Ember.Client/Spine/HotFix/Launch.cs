/*
 * Starts the script assembly and passes the engine's frame, destroy and quit events on to static
 * hooks, which are skipped while unset. Init asks ScriptHelp to load the assembly, and
 * OnScriptInitialized then calls into it by reflection and sets Version and RunId.
 */
using Ember.Client.Spine.MyTool;
using Ember.Engine;

namespace Ember.Client.Spine;

/// <summary>Hosts the script assembly: loads it, calls into it, and relays the engine's events to the hooks that it may set.</summary>
public sealed class Launch : UISingleton<Launch>
{
    public string Version = "";
    public string RunId = "";

    public static Action? start { get; set; }
    public static Action? OnUpdate { get; set; }
    public static Action? OnLateUpdate { get; set; }
    public static Action? OnFixedUpdate { get; set; }
    public static Action? onDestroy { get; set; }
    public static Action? OnApplicationQuitAction { get; set; }

    public void Init()
    {
        // The start hook runs before the assembly is loaded, so it has to be set before Init is
        // called.
        start?.Invoke();
        ScriptHelp.Instance.LoadScriptData(OnScriptInitialized);
    }

    protected override void Awake() => Node.OutlivesScene = true;

    protected override void Update() => OnUpdate?.Invoke();

    protected override void LateUpdate() => OnLateUpdate?.Invoke();

    protected override void FixedUpdate() => OnFixedUpdate?.Invoke();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onDestroy?.Invoke();
    }

    protected override void OnQuit()
    {
        OnApplicationQuitAction?.Invoke();
        ScriptHelp.Instance?.Dispose();
        Memory.Collect();
    }

    /// <summary>
    /// Runs as the load callback, because TypeOf needs the loaded assembly. A missing type or
    /// method throws and ends the sequence before the values below it are set.
    /// </summary>
    void OnScriptInitialized()
    {
        var scripts = ScriptHelp.Instance;
        var test = scripts.TypeOf("MyTest.Test");
        ScriptHelp.Call(test, "hello");
        ScriptHelp.Call(test, "hello2", "888888");
        test.GetMethod("hello", [])!.Invoke(null, null);
        Log.Info("指定参数类型来获得IMethod");
        // The parameter types pick the overload: the array with int selects the one that takes a
        // number, while the text argument above selects the one for strings.
        test.GetMethod("hello2", [typeof(int)])!.Invoke(null, [456]);

        var plain = Activator.CreateInstance(test);
        var numbered = Activator.CreateInstance(test, 233);
        foreach (var instance in (object?[])[numbered, plain])
            Log.Info("热工程中的MyValue = " + (int)test.GetProperty("MyValue")!.GetValue(instance)!);

        var generic = test.GetMethod("GenericMethod")!;
        // A generic method has to be closed over a type before it can be invoked, once for each
        // type.
        generic.MakeGenericMethod(typeof(string)).Invoke(null, ["TestString"]);
        generic.MakeGenericMethod(typeof(int)).Invoke(null, [33333]);

        // The script must answer with texts, but the host's own values hold.
        var versionType = scripts.TypeOf("Hotfix.Version");
        var version = Activator.CreateInstance(versionType);
        _ = (string?)versionType.GetProperty("GetVersion")!.GetValue(version);
        Version = "1.7.6";
        _ = (string?)versionType.GetProperty("GetRunId")!.GetValue(version);
        RunId = "0";
    }
}
