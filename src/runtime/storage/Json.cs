/*
 * Turns the fields of plain objects into JSON text and back by reflection, steered by each field's
 * declared type. Writing runs from Write into WriteValue, which calls itself for list elements and
 * nested records. Reading parses the whole text in Fill, then FillRecord and ReadValue call each
 * other down the tree. Both directions take their fields from FieldsOf, whose cached arrays they
 * share, so a field that IsSerialized turns down is neither written nor read.
 */
using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Parapet.Runtime;

/// <summary>Plain records as compact JSON: their public and <see cref="SerializedAttribute"/> fields, in order.</summary>
/// <remarks>Fields of other kinds than numbers, enums, booleans, text, lists and nested records are left out.</remarks>
public static class Json
{
    /// <summary>
    /// DeclaredOnly matters because FieldsOf visits the base types itself: without it, inherited
    /// public fields would be listed twice.
    /// </summary>
    private const BindingFlags DeclaredMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> KnownFields = new();
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, as disposing flushes what it
        // still holds.
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            WriteValue(writer, record.GetType(), record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// The message of a fault found in <paramref name="text"/>, on one line, with the reader's place given as a person
    /// counts it: lines and columns from 1, and columns in characters rather than bytes.
    /// </summary>
    public static string DescribeFault(Exception fault, string text)
    {
        var message = fault.Message;
        // Faults that Fill rewraps carry no place, so their message is only put on one line.
        if (fault is JsonException { LineNumber: { } line, BytePositionInLine: { } bytes })
        {
            var place = $"line {line + 1}, column {ColumnOf(text, line, bytes) + 1}";
            var placed = Regex.Replace(message, @"LineNumber: \d+ \| BytePositionInLine: \d+", place);
            // If the message did not spell out its place, the replacement changed nothing and the
            // place is appended instead.
            message = placed != message ? placed : $"{message} At {place}.";
        }

        return message.ReplaceLineEndings(" ");
    }

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) where T : notnull => (T)Fill(text, Instances.New(typeof(T)));

    /// <summary>Overwrites the fields that the text names, and no others. Text that does not fit changes nothing.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static void Overwrite(string text, object record)
    {
        // A trial run on a throwaway instance. FillRecord sets fields one by one, so a mismatch
        // halfway would otherwise leave the real record half overwritten.
        Fill(text, Instances.New(record.GetType()));
        Fill(text, record);
    }

    /// <summary>
    /// Takes and returns offsets from 0. In {"é":x} the x lies at byte 6, but é takes two bytes, so
    /// the six bytes before it decode to 5 characters and DescribeFault reports column 6.
    /// </summary>
    private static long ColumnOf(string text, long line, long bytes)
    {
        // The reader counts a line as ended by a line feed, and its place in the line in bytes of UTF-8.
        var lines = text.Split('\n');
        if (line >= lines.Length)
            return bytes;
        var encoded = Encoding.UTF8.GetBytes(lines[line]);
        return Encoding.UTF8.GetCharCount(encoded, 0, (int)Math.Min(bytes, encoded.Length));
    }

    /// <summary>
    /// Goes by the declared type, so a nested value of a derived class is written with the fields
    /// of the declared class only. Null is not written as such: text becomes "", a list [] and a
    /// record the fields of a new instance.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter writer, Type type, object? value)
    {
        if (type == typeof(string))
        {
            writer.WriteStringValue((string?)value ?? "");
        }
        else if (ElementTypeOf(type) is { } elementType)
        {
            writer.WriteStartArray();
            foreach (var element in (IEnumerable?)value ?? Array.Empty<object>())
                WriteValue(writer, elementType, element);
            writer.WriteEndArray();
        }
        else if (type.IsPrimitive || type.IsEnum)
        {
            WriteScalar(writer, value!);
        }
        else
        {
            value ??= Instances.New(type);
            writer.WriteStartObject();
            foreach (var member in FieldsOf(type))
            {
                writer.WritePropertyName(member.Name);
                WriteValue(writer, member.FieldType, member.GetValue(value));
            }
            writer.WriteEndObject();
        }
    }

    private static void WriteScalar(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case bool flag: writer.WriteBooleanValue(flag); break;
            // JSON has no form for NaN or infinity and the writer would throw on them, so they
            // become 0.
            case float number: writer.WriteNumberValue(float.IsFinite(number) ? number : 0); break;
            case double number: writer.WriteNumberValue(double.IsFinite(number) ? number : 0); break;
            // Takes int, long and enums. Enums are stored by number, so renaming a member keeps
            // old files readable, while renumbering changes their meaning.
            default: writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
        }
    }

    /// <summary>
    /// Returns the object it was given. The JsonElement getters throw InvalidOperationException on
    /// a value of the wrong kind, which is rethrown here so that callers need to catch only
    /// JsonException.
    /// </summary>
    private static object Fill(string text, object record)
    {
        using var document = JsonDocument.Parse(text);
        try
        {
            return FillRecord(document.RootElement, record);
        }
        catch (InvalidOperationException mismatch)
        {
            throw new JsonException(mismatch.Message, mismatch);
        }
    }

    private static object FillRecord(JsonElement source, object record)
    {
        var fields = FieldsOf(record.GetType());
        // Names that match no field are skipped, and a name given twice is applied twice, in
        // order.
        foreach (var property in source.EnumerateObject())
        {
            var member = Array.Find(fields, candidate => property.NameEquals(candidate.Name));
            // The result is set back even for a record filled in place, because GetValue hands out
            // a boxed copy of a struct and the filled copy would otherwise be lost.
            if (member is not null && !member.FieldType.IsDefined(typeof(NeverReadAttribute)))
                member.SetValue(record, ReadValue(property.Value, member.FieldType, member.GetValue(record)));
        }
        return record;
    }

    /// <summary>
    /// Only nested records use the current value; a list is replaced by a new one. Null turns text
    /// into "" and a list into null, and leaves a nested class instance as it is. For a number,
    /// boolean, enum or struct it throws.
    /// </summary>
    private static object? ReadValue(JsonElement source, Type type, object? current)
    {
        var isNull = source.ValueKind == JsonValueKind.Null;
        if (type == typeof(string))
            return source.GetString() ?? "";
        if (type == typeof(bool))
            return source.GetBoolean();
        // The number is not checked against the enum's members, so an undefined value gets
        // through.
        if (type.IsEnum)
            return Enum.ToObject(type, ReadNumber(source, typeof(int)));
        if (type.IsPrimitive)
            return ReadNumber(source, type);
        if (ElementTypeOf(type) is { } elementType)
            return isNull ? null : ReadList(source, type, elementType);
        // A nested record is filled in place, so that whoever listens to it keeps listening.
        return isNull && !type.IsValueType ? current : FillRecord(source, current ?? Instances.New(type));
    }

    /// <summary>A number too large for its field is brought into range, which costs less than refusing the whole file.</summary>
    private static object ReadNumber(JsonElement source, Type type)
    {
        var number = source.TryGetDouble(out var parsed) ? parsed : 0;
        // The cast to object keeps each arm boxed in its own type; without it all arms would widen
        // to double, which an int field refuses. An int field given 3000000000 gets 2147483647.
        // Long is tried exactly first, since a double cannot hold every integer beyond 53 bits.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => (object)int.CreateSaturating(number),
            TypeCode.Int64 => source.TryGetInt64(out var exact) ? exact : long.CreateSaturating(number),
            TypeCode.Single => (float)Math.Clamp(number, float.MinValue, float.MaxValue),
            _ => Math.Clamp(number, double.MinValue, double.MaxValue),
        };
    }

    private static IList ReadList(JsonElement source, Type type, Type elementType)
    {
        var elements = Array.CreateInstance(elementType, source.GetArrayLength());
        foreach (var (index, element) in source.EnumerateArray().Index())
            elements.SetValue(ReadValue(element, elementType, null), index);
        // The brackets pass the array as the one constructor argument, from which the list copies
        // its elements.
        return type.IsArray ? elements : (IList)Activator.CreateInstance(type, [elements])!;
    }

    /// <summary>
    /// Base fields come first, then the type's own by metadata token, because reflection promises
    /// no order. The recursion ends at object, which has no base type.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => KnownFields.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
        .. type.GetFields(DeclaredMembers).Where(IsSerialized).OrderBy(member => member.MetadataToken),
    ]);

    private static bool IsSerialized(FieldInfo member) =>
        (member.IsPublic || member.IsDefined(typeof(SerializedAttribute)))
        && !member.IsDefined(typeof(NotSerializedAttribute))
        && IsSupported(member.FieldType);

    /// <summary>
    /// An enum has the type code of its underlying type, so one based on byte is left out, just
    /// like a byte field.
    /// </summary>
    private static bool IsSupported(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean or TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double or TypeCode.String => true,
        TypeCode.Object => ElementTypeOf(type) is { } elementType ? IsSupported(elementType) : IsRecord(type),
        _ => false,
    };

    /// <summary>
    /// Abstract types and interfaces are excluded because WriteValue and ReadValue may have to
    /// create an instance.
    /// </summary>
    private static bool IsRecord(Type type) =>
        (Engine.IsOurs(type.Assembly) || type.Namespace == typeof(Vector3).Namespace)
        && !type.IsAbstract
        && !type.IsAssignableTo(typeof(Delegate))
        && !type.IsAssignableTo(typeof(IMortal))
        && !type.IsAssignableTo(typeof(ISharedByCopies));

    /// <summary>
    /// Null means that the type is not a list. Only arrays and List itself count, not classes
    /// derived from it.
    /// </summary>
    private static Type? ElementTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();
}
