/*
 * Keeps settings as strings in a dictionary, which the constructor loads from one JSON file and
 * the getters read from memory. The typed setters turn numbers into invariant text and end in the
 * string Set, which, like Delete, calls Save only when something really changed. Save rewrites the
 * whole file from the dictionary, unless a Batch is open; then it just marks the batch, and
 * disposing the batch does the writing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Ember.Engine.Platform;

/// <summary>Small settings by key, saved whenever one changes. A damaged file is set aside and the defaults apply.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A batch belongs to the caller of SavingOnce, who disposes it.")]
public sealed class Preferences
{
    readonly string path;
    /// <summary>
    /// Non-null while a batch is open; Save then defers to it.
    /// </summary>
    Batch? batch;
    readonly Dictionary<string, string> values = [];

    public Preferences(string path)
    {
        this.path = path;
        if (!File.Exists(path))
            return;

        try
        {
            // Malformed JSON throws JsonException, and a root that is not an object throws
            // InvalidOperationException. A number such as 5 is kept as the text "5".
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.ToString();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Warning("The preferences are damaged; the defaults apply");
            File.Move(path, path + ".damaged", overwrite: true);
        }
    }

    public static Preferences Current => Runtime.Current.Preferences;

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// The text "NaN" parses without an error, so it is the finite check that sends it to the
    /// fallback.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        // A missing key gives null here, so storing an empty string under a new key still counts
        // as a change.
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        Save();
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            Save();
    }

    /// <summary>Until the result is disposed, changes are only collected; the file is then written once.</summary>
    public IDisposable SavingOnce() => batch = new(this);

    void Save()
    {
        if (batch != null)
        {
            batch.HasChanges = true;
            return;
        }

        var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        // A failed write leaves the values in memory, so the next change tries to write them all
        // again.
        try
        {
            AtomicFile.Write(path, stream.ToArray());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {exception.Message}");
        }
    }

    sealed class Batch(Preferences preferences) : IDisposable
    {
        public bool HasChanges { get; set; }

        public void Dispose()
        {
            // Cleared first, or Save would only mark this batch again and write nothing.
            preferences.batch = null;
            if (HasChanges)
                preferences.Save();
        }
    }
}
