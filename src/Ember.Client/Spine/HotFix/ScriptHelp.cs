using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;

namespace Ember.Client.Spine.MyTool;

/// <summary>
/// Loads the script assembly from the packaged bundles, never from a downloaded file. Scripts run on the same runtime
/// as the client, so their delegates and routines need no adaptors.
/// </summary>
public sealed class ScriptHelp : MonoSingleton<ScriptHelp>, IDisposable
{
    AssemblyLoadContext? appdomain;
    MemoryStream? m_hotfixMemoryStream;
    Assembly? assembly;

    public static void Call(Type type, string method, params object[] arguments) =>
        type.InvokeMember(
            method,
            BindingFlags.InvokeMethod | BindingFlags.Public | BindingFlags.Static,
            null,
            null,
            arguments,
            CultureInfo.InvariantCulture
        );

    public void LoadScriptData(Action LoadedFinish)
    {
        appdomain = new ScriptDomain();
        LoadResourceManager.Instance.LoadTxt(
            "EmberHotFix.dll",
            asset =>
            {
                m_hotfixMemoryStream = new(asset.Bytes);
                assembly = appdomain.LoadFromStream(m_hotfixMemoryStream);
                LoadedFinish();
            }
        );
    }

    public Type TypeOf(string name) => assembly!.GetType(name, throwOnError: true)!;

    public void Dispose() => m_hotfixMemoryStream?.Dispose();

    /// <summary>Resolves what a script refers to in the client's own context, so that both see the same types.</summary>
    sealed class ScriptDomain() : AssemblyLoadContext("HotFix", isCollectible: true)
    {
        protected override Assembly Load(AssemblyName name) =>
            GetLoadContext(typeof(ScriptHelp).Assembly)!.LoadFromAssemblyName(name);
    }
}
