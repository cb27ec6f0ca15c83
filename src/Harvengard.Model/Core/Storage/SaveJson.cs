using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Harvengard.Model.Core;

/// <summary>The JSON form of every stored record: compact, all fields in order, Chinese as it stands.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = SaveJsonContext.Default.WithAddedModifier(DropComputedMembers),
        Converters = { new TextConverter(), new FloatConverter(), new LocalTimeConverter() },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record in the text; null when the text holds no such record.</summary>
    public static T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Encoding.UTF8.GetBytes(json), Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void DropComputedMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.Set is null).ToList())
            type.Properties.Remove(member);
    }
}
