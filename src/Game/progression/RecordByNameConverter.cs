using System.Text.Json;
using System.Text.Json.Serialization;
using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>
/// Lets one data record point at another by name, as editor assets do: a string loads the named record from the
/// resources (shared and cached), an object is read in place.
/// </summary>
public sealed class RecordByNameConverter<T> : JsonConverter<T> where T : class
{
    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String) return JsonSerializer.Deserialize<T>(ref reader, options);
        var name = reader.GetString()!;
        return Resources.LoadJson<T>(name) ?? throw new JsonException($"The data record '{name}' ({typeof(T).Name}) could not be loaded");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, options);
}
