using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Melotrasa.Platform.Json;

/// <summary>
/// Maps JSON objects onto records with public instance fields, by exact (case-sensitive) field
/// name. Supported field types: string, int, long, float, double, bool, enums (as numbers),
/// arrays and lists of these, and nested records. An absent key or a JSON null leaves the field
/// empty — "" for texts, an empty list or array, 0, false, an empty nested record — never null.
/// Keys without a field are ignored.
/// </summary>
public static partial class JsonRecords
{
    private static readonly JsonDocumentOptions DocumentOptions = new() { MaxDepth = 64 };

    /// <summary>Parses <paramref name="json"/> as one object of type <typeparamref name="T"/>.</summary>
    /// <exception cref="JsonRecordException">The text does not parse, is not an object, or a value has the wrong type; the message names <paramref name="sourceName"/> and the field.</exception>
    public static T Parse<T>(string json, string sourceName) where T : class => (T)Parse(typeof(T), json, sourceName);

    /// <summary>Parses <paramref name="json"/> as one object of <paramref name="recordType"/>.</summary>
    /// <exception cref="JsonRecordException">As <see cref="Parse{T}"/>.</exception>
    public static object Parse(Type recordType, string json, string sourceName)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, DocumentOptions);
        }
        catch (JsonException ex)
        {
            throw new JsonRecordException(sourceName, "", $"not valid JSON ({ex.Message})", ex);
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonRecordException(sourceName, "", $"expected a JSON object, found {Describe(document.RootElement.ValueKind)}");
            }
            var reader = new Reader(sourceName);
            return reader.ReadRecord(recordType, document.RootElement, "");
        }
    }

    /// <summary>An empty record of <typeparamref name="T"/>: every text "", every list empty, every nested record empty.</summary>
    public static T Empty<T>() where T : class => (T)new Reader("").EmptyRecord(typeof(T));

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    /// <summary>The record's public fields, in declaration order (looked up once per type).</summary>
    internal static FieldInfo[] FieldsOf(Type type) =>
        FieldCache.GetOrAdd(type, static t => t.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken).ToArray());

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        _ => "nothing",
    };

    private static bool IsList(Type type, out Type elementType)
    {
        if (type.IsArray)
        {
            elementType = type.GetElementType()!;
            return true;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            elementType = type.GetGenericArguments()[0];
            return true;
        }
        elementType = typeof(object);
        return false;
    }

    private static bool IsRecord(Type type) => type.IsClass && type != typeof(string) && !IsList(type, out _);

    private static object NewRecord(Type type)
    {
        var constructor = type.GetConstructor(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance, Type.EmptyTypes);
        return constructor is not null ? constructor.Invoke(null) : RuntimeHelpers.GetUninitializedObject(type);
    }

    private static IList NewList(Type listType, Type elementType, int count) =>
        listType.IsArray ? Array.CreateInstance(elementType, count) : (IList)Activator.CreateInstance(listType, count)!;
}
