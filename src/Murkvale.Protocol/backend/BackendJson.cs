using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Protocol;

/// <summary>The JSON form of the backend's records. Keys are case-sensitive and unknown keys are ignored.</summary>
public static class BackendJson
{
    static readonly JsonSerializerOptions Lenient = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { OwnedBeforeSelectedOnCards } },
    };

    static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireEveryField } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Lenient);

    /// <summary>Reads a record whose missing keys keep their defaults; null when the text is no such record.</summary>
    public static T? Read<T>(string json) where T : class => Read<T>(json, Lenient);

    /// <summary>Reads a record that must have every field, and none of them null; null when it has not.</summary>
    public static T? ReadComplete<T>(string json) where T : class => Read<T>(json, Strict);

    static T? Read<T>(string json, JsonSerializerOptions options) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A card's pointer tells whether the card is owned before whether it is chosen, the other way round from the other
    /// pointers, with which it shares the two flags.
    /// </summary>
    static void OwnedBeforeSelectedOnCards(JsonTypeInfo record)
    {
        if (record.Type.IsAssignableTo(typeof(CardInfoPointer)))
            record.Properties.Single(field => field.Name == nameof(CardInfoPointer.IsSelected)).Order = 1;
    }

    static void RequireEveryField(JsonTypeInfo record)
    {
        foreach (var field in record.Properties)
            field.IsRequired = true;
    }
}
