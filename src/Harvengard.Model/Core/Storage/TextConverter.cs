/*
 * Builds the JSON of string values by hand, so that Chinese stays readable, while reading and
 * property names are left to the library.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harvengard.Model.Core;

/// <summary>Writes a text with only the escapes that JSON demands.</summary>
internal sealed class TextConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
    {
        var json = new StringBuilder(value.Length + 2).Append('"');
        foreach (char c in value)
        {
            if (Escape(c) is { } escape)
                json.Append(escape);
            else
                json.Append(c);
        }
        // Raw output bypasses the writer's encoder and, here, its validation, so Escape must cover
        // whatever JSON forbids. An unpaired surrogate becomes U+FFFD in the UTF-8 bytes.
        writer.WriteRawValue(Encoding.UTF8.GetBytes(json.Append('"').ToString()), skipInputValidation: true);
    }

    public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString()!;

    public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value);

    private static string? Escape(char c) => c switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        < ' ' => $@"\u{(int)c:x4}",
        _ => null,
    };
}
