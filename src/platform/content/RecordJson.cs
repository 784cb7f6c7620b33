using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace LadleLane.Platform;

/// <summary>The form of every stored record: compact, public fields and then public properties, enumerations as numbers.</summary>
[ProcessWide]
public static class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PutFieldsFirst } },
    };

    public static string Write(object? record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Starts from the constructor's values and assigns the keys that are present. Throws on a text that is no such record.
    /// </summary>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The record is null.");

    /// <summary>Null for a text that is no such record, an empty one included.</summary>
    public static T? TryRead<T>(string text) where T : class
    {
        try { return Read<T>(text); }
        catch (JsonException) { return null; }
    }

    /// <summary>A private field that is stored stands in for its property, and so takes the property's place.</summary>
    static void PutFieldsFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties) member.Order = member.AttributeProvider is FieldInfo { IsPublic: true } ? 0 : 1;
    }
}
