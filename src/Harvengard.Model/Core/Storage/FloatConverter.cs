/*
 * Converts floats to and from JSON, with one finiteness check guarding both directions.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harvengard.Model.Core;

/// <summary>Writes a float in its shortest exact form, always with a decimal point.</summary>
internal sealed class FloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Finite(reader.GetSingle());

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        string text = Finite(value).ToString(CultureInfo.InvariantCulture);
        // 5 becomes 5.0, and 1E+10 becomes 1.0E+10, because ".0" after the exponent would not be
        // valid JSON.
        if (!text.Contains('.'))
            text = text.Contains('E') ? text.Replace("E", ".0E") : text + ".0";
        writer.WriteRawValue(text, skipInputValidation: true);
    }

    /// <summary>
    /// JSON has no number for NaN or infinity; reading needs the check too, as 1e999 parses to
    /// infinity.
    /// </summary>
    private static float Finite(float value) => float.IsFinite(value) ? value : throw new JsonException($"{value} cannot be stored.");
}
