/*
 * Stores a DateTime as JSON text with an offset and reads it back as the device's local time,
 * whatever offset the text carries.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harvengard.Model.Core;

/// <summary>Writes a time of day with the device's offset from UTC.</summary>
internal sealed class LocalTimeConverter : JsonConverter<DateTime>
{
    /// <summary>
    /// The quotes belong to the format because WriteRawValue adds none.
    /// </summary>
    private const string QuotedFormat = "'\"'yyyy-MM-dd'T'HH:mm:ss.FFFFFFFzzz'\"'";

    public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetDateTimeOffset().LocalDateTime;

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.ToString(QuotedFormat, CultureInfo.InvariantCulture));
}
