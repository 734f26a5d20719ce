using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ranvesh.Engine;

/// <summary>
/// Reads and writes plain records. The keys are the names of the fields, private ones too, and a field is a text, a
/// number, a switch, an enumeration, a list or another record. Mark a field <c>[NonSerialized]</c> to leave it out.
/// </summary>
public static class Json
{
    public static string Write(object record) => ToNode(record)?.ToJsonString() ?? "";

    /// <summary>A new record with the text's values; a key that is missing or null leaves its field at the default.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record)
        where T : class, new()
    {
        var made = new T();
        record = TryOverwrite(text, made) ? made : null;
        return record is not null;
    }

    /// <summary>Sets the fields that the text has. False, with nothing changed, when it is malformed or of wrong types.</summary>
    public static bool TryOverwrite(string text, object record)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            Fill(record, document.RootElement);
            return true;
        }
        catch (Exception wrong)
            when (wrong is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return false;
        }
    }

    private static IEnumerable<FieldInfo> StoredFields(object record) =>
        Members
            .Fields(record.GetType())
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute)));

    private static JsonNode? ToNode(object? value) =>
        value switch
        {
            null => null,
            string text => text,
            bool flag => flag,
            float number => float.IsFinite(number) ? number : 0,
            int or Enum => (int)value,
            IList items => new JsonArray([.. items.Cast<object>().Select(ToNode)]),
            _ => new JsonObject(
                StoredFields(value).Select(field => KeyValuePair.Create(field.Name, ToNode(field.GetValue(value))))
            ),
        };

    private static object Fill(object record, JsonElement element)
    {
        List<(FieldInfo Field, object Value)> values = [];
        foreach (var field in StoredFields(record))
            if (element.TryGetProperty(field.Name, out var value) && value.ValueKind != JsonValueKind.Null)
                values.Add((field, Read(value, field.FieldType)));
        foreach (var (field, value) in values)
            field.SetValue(record, value);
        return record;
    }

    private static object Read(JsonElement element, Type type) =>
        type == typeof(string) ? ReadText(element)
        : type == typeof(bool) ? element.GetBoolean()
        : type == typeof(int) ? element.GetInt32()
        : type == typeof(float) ? ReadFloat(element)
        : type.IsEnum ? Enum.ToObject(type, element.GetInt32())
        : type.IsAssignableTo(typeof(IList)) ? ReadList(element, type)
        : Fill(Activator.CreateInstance(type, nonPublic: true) ?? throw new JsonException(), element);

    // Servers send a code as 100 or as "100".
    private static string ReadText(JsonElement element) =>
        element.ValueKind == JsonValueKind.Number
            ? element.GetRawText()
            : element.GetString() ?? throw new JsonException();

    private static float ReadFloat(JsonElement element) =>
        element.GetSingle() is var number && float.IsFinite(number) ? number : throw new JsonException();

    private static IList ReadList(JsonElement element, Type type)
    {
        var list = Activator.CreateInstance(type) as IList ?? throw new JsonException();
        foreach (var item in element.EnumerateArray())
            list.Add(Read(item, type.GenericTypeArguments[0]));
        return list;
    }
}
