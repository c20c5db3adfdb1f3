/*
 * Lets System.Text.Json handle a Color as one hex string through Color.FromHex and Color.ToHex;
 * output has eight digits even for opaque colours.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BingoTrails.Engine;

/// <summary>Colours in data records are written as "#RRGGBB" or "#RRGGBBAA".</summary>
public sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String) throw new JsonException("A colour must be a \"#RRGGBB\" or \"#RRGGBBAA\" string");
        // Rethrown as JsonException so that malformed colour text fails as other bad JSON does.
        try { return Color.FromHex(reader.GetString()!); }
        catch (FormatException e) { throw new JsonException(e.Message); }
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) => writer.WriteStringValue(value.ToHex());
}
