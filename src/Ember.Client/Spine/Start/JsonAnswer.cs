using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ember.Client.Spine;

/// <summary>Reads the JSON of the start screen's queries into records whose non-nullable members must be there.</summary>
static class JsonAnswer
{
    static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text.Trim().TrimStart('\uFEFF'), Options)
        ?? throw new JsonException("The answer is null.");
}
