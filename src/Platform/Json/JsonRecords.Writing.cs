/*
 * Writes a record as JSON by recursing through its fields: ToJson sets up the writer, WriteRecord
 * writes one object and WriteValue picks the form of each value, going back to WriteRecord for
 * nested records. The set of open records is passed along to detect cycles. Nulls are written as
 * empty values, so reading the text back with Parse gives empty values and not nulls.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Melotrasa.Platform.Json;

public static partial class JsonRecords
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = false,
        // The text is shown to people (the editor's text area), so Polish letters stay readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Writes <paramref name="record"/> as one line of JSON with its keys in field declaration
    /// order. Null texts are written as "", null lists as [], null records as {}.
    /// </summary>
    public static string ToJson(object record)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes its last bytes into the buffer,
        // before the text is taken from it.
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            // Compares by reference, so two separate records with equal contents are not mistaken
            // for a cycle.
            WriteRecord(writer, record, new HashSet<object>(ReferenceEqualityComparer.Instance));
        }
        // GetBuffer returns the whole backing array, which may be longer than what was written, so
        // the length limits the decoding.
        return System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record, HashSet<object> open)
    {
        if (!open.Add(record)) throw new InvalidOperationException($"Record of type {record.GetType().Name} contains itself and cannot be written as JSON");
        writer.WriteStartObject();
        foreach (var field in FieldsOf(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.FieldType, field.GetValue(record), open);
        }
        writer.WriteEndObject();
        // Only records on the current path stay in the set, so one instance may appear in two
        // fields and is written twice.
        open.Remove(record);
    }

    private static void WriteValue(Utf8JsonWriter writer, Type type, object? value, HashSet<object> open)
    {
        // Non-null simple values are recognised by their runtime type. What falls through is a
        // list, a nested record or a null, and a null can only be told apart by the declared type.
        // NaN and infinity have no JSON form, and the writer throws on them.
        switch (value)
        {
            case string text:
                writer.WriteStringValue(text);
                return;
            case bool flag:
                writer.WriteBooleanValue(flag);
                return;
            case int whole:
                writer.WriteNumberValue(whole);
                return;
            case long whole:
                writer.WriteNumberValue(whole);
                return;
            case float number:
                writer.WriteNumberValue(number);
                return;
            case double number:
                writer.WriteNumberValue(number);
                return;
            case Enum e:
                writer.WriteNumberValue(Convert.ToInt64(e, System.Globalization.CultureInfo.InvariantCulture));
                return;
        }
        // Comes before the general null test, so that a null list becomes [] and not {}.
        if (IsList(type, out var elementType))
        {
            writer.WriteStartArray();
            if (value is IEnumerable items)
            {
                foreach (var item in items) WriteValue(writer, elementType, item, open);
            }
            writer.WriteEndArray();
            return;
        }
        if (type == typeof(string))
        {
            writer.WriteStringValue("");
            return;
        }
        if (value is null)
        {
            writer.WriteStartObject();
            writer.WriteEndObject();
            return;
        }
        WriteRecord(writer, value, open);
    }
}
