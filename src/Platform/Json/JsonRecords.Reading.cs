/*
 * Turns a parsed JSON element into a record by walking the record's fields, not the JSON keys.
 * ReadRecord and ReadValue call each other down through nested records and lists, extending a
 * field path that goes into the error messages. Where a key is absent or its value is null,
 * EmptyValue and EmptyRecord build the empty value instead. A reader carries the set of types
 * being filled, so it serves one document on one thread.
 */
using System.Collections;
using System.Text.Json;

namespace Melotrasa.Platform.Json;

public static partial class JsonRecords
{
    /// <summary>Reads one document; knows the source name for messages and guards against self-nesting record types.</summary>
    private sealed class Reader(string sourceName)
    {
        /// <summary>
        /// Record types whose empty instance is being filled further up the call chain. Without it,
        /// a type with a field of its own type would recurse without end.
        /// </summary>
        private readonly HashSet<Type> _fillingEmpty = new();

        public object ReadRecord(Type type, JsonElement element, string path)
        {
            var record = NewRecord(type);
            foreach (var field in FieldsOf(type))
            {
                var fieldPath = path.Length == 0 ? field.Name : path + "." + field.Name;
                // If a key occurs twice, TryGetProperty finds the last one. An absent key also
                // overwrites what the constructor or a field initializer had set, so an int
                // initialized to 5 becomes 0.
                var value = element.TryGetProperty(field.Name, out var property)
                    ? ReadValue(field.FieldType, property, fieldPath)
                    : EmptyValue(field.FieldType);
                field.SetValue(record, value);
            }
            return record;
        }

        public object EmptyRecord(Type type)
        {
            var record = NewRecord(type);
            if (!_fillingEmpty.Add(type)) return record;
            try
            {
                foreach (var field in FieldsOf(type))
                {
                    // Unlike ReadRecord, this replaces only nulls, so values set by the
                    // constructor or field initializers survive.
                    if (field.GetValue(record) is null) field.SetValue(record, EmptyValue(field.FieldType));
                }
            }
            finally
            {
                // Removed once filled, so that a second field of the same type beside the first
                // gets a filled record too.
                _fillingEmpty.Remove(type);
            }
            return record;
        }

        private object? EmptyValue(Type type)
        {
            if (type == typeof(string)) return "";
            if (IsList(type, out var elementType)) return NewList(type, elementType, 0);
            // Inside its own filling a type yields null: for a Node with a field Next of type
            // Node, the empty Node has a null Next.
            if (IsRecord(type)) return _fillingEmpty.Contains(type) ? null : EmptyRecord(type);
            return Activator.CreateInstance(type);
        }

        private object? ReadValue(Type type, JsonElement element, string path)
        {
            // Tested before the type checks, so null is accepted for any field type and also for
            // list items: [null] read as a list of strings gives one "".
            if (element.ValueKind == JsonValueKind.Null) return EmptyValue(type);
            if (type == typeof(string))
            {
                Expect(element, JsonValueKind.String, "a string", path);
                return element.GetString()!;
            }
            if (type == typeof(bool))
            {
                if (element.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw WrongType(element, "true or false", path);
                return element.GetBoolean();
            }
            if (type == typeof(int) || type.IsEnum)
            {
                Expect(element, JsonValueKind.Number, "a whole number", path);
                if (!element.TryGetInt32(out var whole)) throw new JsonRecordException(sourceName, path, $"expected a whole number in the int range, found {element.GetRawText()}");
                // Numbers with no declared enum member are accepted as they are; 2.5 or 3000000000
                // has already failed above.
                return type.IsEnum ? Enum.ToObject(type, whole) : whole;
            }
            if (type == typeof(long))
            {
                Expect(element, JsonValueKind.Number, "a whole number", path);
                if (!element.TryGetInt64(out var whole)) throw new JsonRecordException(sourceName, path, $"expected a whole number, found {element.GetRawText()}");
                return whole;
            }
            if (type == typeof(float))
            {
                Expect(element, JsonValueKind.Number, "a number", path);
                var value = element.GetDouble();
                // Checked before the cast, which would turn a number such as 1e39 into infinity.
                if (Math.Abs(value) > float.MaxValue) throw new JsonRecordException(sourceName, path, $"the number {element.GetRawText()} is out of range");
                return (float)value;
            }
            if (type == typeof(double))
            {
                Expect(element, JsonValueKind.Number, "a number", path);
                return element.GetDouble();
            }
            if (IsList(type, out var elementType))
            {
                Expect(element, JsonValueKind.Array, "an array", path);
                var list = NewList(type, elementType, element.GetArrayLength());
                var index = 0;
                foreach (var item in element.EnumerateArray())
                {
                    var value = ReadValue(elementType, item, $"{path}[{index}]");
                    // An array already has its full length and cannot grow, while a new List has
                    // only capacity and a count of 0, so its items must be added.
                    if (type.IsArray) list[index] = value;
                    else list.Add(value);
                    index++;
                }
                return list;
            }
            if (IsRecord(type))
            {
                Expect(element, JsonValueKind.Object, "an object", path);
                return ReadRecord(type, element, path);
            }
            // Reached by value types not handled above, such as decimal, and only when the JSON
            // holds a value other than null.
            throw new JsonRecordException(sourceName, path, $"fields of type {type.Name} cannot be read from JSON");
        }

        private void Expect(JsonElement element, JsonValueKind kind, string expected, string path)
        {
            if (element.ValueKind != kind) throw WrongType(element, expected, path);
        }

        private JsonRecordException WrongType(JsonElement element, string expected, string path) =>
            new(sourceName, path, $"expected {expected}, found {Describe(element.ValueKind)}");
    }
}
