using System.Text.Json;
using System.Text.Json.Serialization;

namespace Murkvale.Server;

/// <summary>The form of the stored documents. Most of a profile is flags that are off, and those are left out.</summary>
static class StoredJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    };

    public static string Write<T>(T document) => JsonSerializer.Serialize(document, Options);

    public static T? Read<T>(string? json) where T : class => json is null ? null : JsonSerializer.Deserialize<T>(json, Options);
}
