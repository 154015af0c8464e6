/*
 * Saves and loads small objects by way of JSON and DES in CBC mode. Save2 and Load2 mirror each
 * other: both check the key and vector, build the cipher and use the same JSON options, so a
 * record can be read back only with the pair it was written with. Expected failures end as false
 * or null, and other exceptions reach the caller.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Ember.Engine;
using Ember.Engine.Platform;

namespace Ember.Client.Spine;

/// <summary>Small records as DES-encrypted JSON. A failure is logged and returned, and a record that cannot be read is absent.</summary>
public static class SaveOrLoad
{
    public const string Extension = ".dat";

    /// <summary>
    /// The records keep their data in public fields, which the serializer skips by default; without
    /// this option they would be written as empty objects.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static bool Save2<T>(string path, T obj, string? cryptic_key, string? cryptic_value)
        where T : class
    {
        if (!HasKey(cryptic_key, cryptic_value))
            return false;

        try
        {
            using var des = Cipher(cryptic_key!);
            AtomicFile.Write(
                path,
                des.EncryptCbc(JsonSerializer.SerializeToUtf8Bytes(obj, Json), Encoding.ASCII.GetBytes(cryptic_value!))
            );
            return true;
        }
        catch (Exception error) when (IsExpected(error))
        {
            Log.Info(error.Message);
            Log.Error($"[Error][Save2] serialize object failed in path --> {path}");
            return false;
        }
    }

    public static T? Load2<T>(string path, string? cryptic_key, string? cryptic_value)
        where T : class
    {
        if (!HasKey(cryptic_key, cryptic_value))
            return null;

        try
        {
            // The folder is created even when there is nothing to load, so it exists for a later
            // save.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (!File.Exists(path))
            {
                // Every first start comes here, so it is no error of the log.
                Log.Info($"[Error][Load2] not find file in path --> {path}");
                return null;
            }

            using var des = Cipher(cryptic_key!);
            return JsonSerializer.Deserialize<T>(
                des.DecryptCbc(File.ReadAllBytes(path), Encoding.ASCII.GetBytes(cryptic_value!)),
                Json
            );
        }
        catch (Exception error) when (IsExpected(error))
        {
            Log.Info(error.Message);
            Log.Error($"[Error][Load2] deserialize failed in path --> {path}");
            return null;
        }
    }

    /// <summary>
    /// Either one being null stops the call before a file is touched.
    /// </summary>
    static bool HasKey(string? key, string? vector)
    {
        if (key == null || vector == null)
            Log.Warning("The key or the vector of a local record is missing.");
        return key != null && vector != null;
    }

    [SuppressMessage(
        "Security",
        "CA5351",
        Justification = "The local record's file format; it only hides, nothing trusts it."
    )]
    static DES Cipher(string key)
    {
        var des = DES.Create();
        des.Key = Encoding.ASCII.GetBytes(key);
        return des;
    }

    /// <summary>
    /// A wrong key shows up as bad padding (CryptographicException) or as unreadable text
    /// (JsonException); a vector of the wrong length is an ArgumentException.
    /// </summary>
    static bool IsExpected(Exception error) =>
        error
            is IOException
                or UnauthorizedAccessException
                or CryptographicException
                or ArgumentException
                or JsonException;
}
