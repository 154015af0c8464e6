using System.Collections.Concurrent;
using System.Diagnostics;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.UI;

/// <summary>Aids for developers, switched on in its template: a frame counter, a copy of the log in a file, and a rehearsal button.</summary>
public sealed class DevTest : MonoSingleton<DevTest>
{
    const float refreshTime = 0.5f;

    public bool isShowFPS;
    public bool isUseAndroidLog;

    // The thread that receives datagrams logs too.
    readonly ConcurrentQueue<string> writeTexts = [];

    [Bind]
    Label labFps = null!;

    [Bind]
    Button btnRehearse = null!;

    float elapsed;
    int frames;

    static string outPath => DataPaths.PlatformPath + "OutLog.txt";

    /// <summary>The battle of the catch tutorial, which the story fills in.</summary>
    public static Func<Routine>? Rehearsal { get; set; }

    /// <summary>Rehearses the battle of the catch tutorial, from anywhere on the map.</summary>
    public void OpenVSAnimation()
    {
        if (Panel_Main.Instance is { isShow: true } && Rehearsal is { } rehearse)
            Run(rehearse());
    }

    protected override void Start()
    {
        btnRehearse.OnClick(OpenVSAnimation);
        labFps.Node.Active = isShowFPS;
        if (!isUseAndroidLog)
            return;

        Directory.CreateDirectory(DataPaths.PlatformPath);
        File.Delete(outPath);
        Log.Written += Note;
    }

    protected override void Update()
    {
        if (isShowFPS)
            CountFrame();
        if (!writeTexts.IsEmpty)
            Flush();
    }

    protected override void OnDestroy() => Log.Written -= Note;

    void CountFrame()
    {
        (elapsed, frames) = (elapsed + Time.Delta, frames + 1);
        if (elapsed < refreshTime)
            return;

        labFps.Text = $"{frames / elapsed:f2}";
        (elapsed, frames) = (0, 0);
    }

    void Note(LogLevel level, string text)
    {
        writeTexts.Enqueue(text);
        writeTexts.Enqueue(new StackTrace(skipFrames: 1).ToString());
    }

    void Flush()
    {
        using var file = File.AppendText(outPath);
        while (writeTexts.TryDequeue(out var text))
            file.WriteLine(text);
    }
}
