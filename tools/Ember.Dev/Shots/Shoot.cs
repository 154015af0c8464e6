using System.Text.Json;
using Ember.Desktop.Hosting;
using Ember.Engine.Platform;
using Ember.Engine.Widgets;

namespace Ember.Dev.Shots;

/// <summary>What a <see cref="ShotSet"/> works with: a stepped engine, and a folder for its pictures.</summary>
public sealed class Shoot : IDisposable
{
    readonly Photographer photographer;
    readonly string folder;
    readonly Dictionary<string, string[]> texts;

    public Shoot(Photographer photographer, string folder, string[] subjects)
    {
        (this.photographer, this.folder, Subjects) = (photographer, folder, subjects);
        GameClient.Register();
        texts = JsonSerializer.Deserialize<Dictionary<string, string[]>>(
            Host.Runtime.Assets.ReadResource("Localization")
        )!;
        Speak(0);
    }

    public HeadlessHost Host { get; } = new();
    public IReadOnlyList<string> Subjects { get; }

    /// <summary>For pictures with small print.</summary>
    public float Enlargement { get; set; } = 1;

    public void Save(string name)
    {
        Host.Step();
        var path = Path.Combine(folder, name + ".png");
        photographer.Save(path, Enlargement);
        Console.WriteLine($"{path} ({photographer.DrawCalls} draw calls)");
    }

    /// <summary>Saves NAME.en.png with the labels' keys in English, and NAME.zh.png in Chinese.</summary>
    public void SaveInBothLanguages(string name)
    {
        Save(name + ".en");
        Speak(1);
        Save(name + ".zh");
        Speak(0);
    }

    public void Dispose() => Host.Dispose();

    void Speak(int language) => Canvas.Current.TextSource = key => texts.GetValueOrDefault(key)?[language] ?? key;
}
