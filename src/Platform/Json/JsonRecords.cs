using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Melotrasa.Platform.Json;

/// <summary>
/// Maps JSON objects onto records with public fields by field name (case-sensitive). Keys that no
/// field has are ignored; absent keys and JSON nulls leave texts and lists empty, numbers 0. A value
/// of the wrong JSON type is an error.
/// </summary>
public static class JsonRecords
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        AllowTrailingCommas = false,
        ReadCommentHandling = JsonCommentHandling.Disallow,
        WriteIndented = false,
        // Records are their public fields; computed read-only values are not written.
        IgnoreReadOnlyProperties = true,
    };

    /// <summary>Parses one JSON object into a new <typeparamref name="T"/>; throws <see cref="JsonRecordException"/> naming <paramref name="sourceName"/>.</summary>
    public static T Parse<T>(string json, string sourceName) where T : class, new()
    {
        T? record;
        try
        {
            record = JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException ex)
        {
            var where = ex.Path is null ? "" : $" at {ex.Path}";
            throw new JsonRecordException(sourceName, $"not a valid {typeof(T).Name}{where} (line {ex.LineNumber + 1}): {ex.Message}", ex);
        }
        catch (NotSupportedException ex)
        {
            throw new JsonRecordException(sourceName, $"cannot be read as {typeof(T).Name}: {ex.Message}", ex);
        }
        if (record is null) throw new JsonRecordException(sourceName, $"holds null instead of a {typeof(T).Name} object");
        FillEmpty(record);
        return record;
    }

    /// <summary>One-line JSON of a record, keys in field order.</summary>
    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Options);

    private static void FillEmpty(object record)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(record);
            if (value is null)
            {
                if (field.FieldType == typeof(string)) field.SetValue(record, "");
                else if (field.FieldType.IsClass && field.FieldType.GetConstructor(Type.EmptyTypes) is not null) field.SetValue(record, Activator.CreateInstance(field.FieldType));
                continue;
            }
            if (value is string || field.FieldType.IsValueType) continue;
            if (value is IList list)
            {
                for (var i = 0; i < list.Count; i++)
                {
                    if (list[i] is null && list.GetType().GetGenericArguments() is [var itemType] && itemType == typeof(string)) list[i] = "";
                    else if (list[i] is { } item && item is not string && !item.GetType().IsValueType) FillEmpty(item);
                }
                continue;
            }
            FillEmpty(value);
        }
    }
}
