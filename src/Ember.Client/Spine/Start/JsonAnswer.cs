using System.Text;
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
        Converters = { new TextOrNumber() },
    };

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text.Trim().TrimStart('\uFEFF'), Options)
        ?? throw new JsonException("The answer is null.");

    /// <summary>Ports and versions are texts, but a hand-written file or a service may leave out the quotes.</summary>
    sealed class TextOrNumber : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
