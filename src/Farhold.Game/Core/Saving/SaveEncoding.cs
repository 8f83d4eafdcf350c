/*
 * Turns the save's items into MessagePack bytes and back. Encode and Decode handle the outer map
 * of items, and the recursive Write and Read handle the values below it. Writing picks a form from
 * the run-time value, whereas reading follows the declared type, so the two switches must stay in
 * step: a kind of value added to one needs its match in the other.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using MessagePack;

namespace Farhold.Game.Core.Saving;

/// <summary>
/// The save's map as MessagePack: each key leads to a type name and a value. Records are maps of their fields by name, so a field
/// can be added or dropped without breaking old saves. Below an item, the declared types of the fields decide what is built.
/// </summary>
internal static class SaveEncoding
{
    public static void Encode(IReadOnlyDictionary<string, ISaveItem> items, IBufferWriter<byte> output)
    {
        var writer = new MessagePackWriter(output);
        writer.WriteMapHeader(items.Count);
        foreach (var (key, item) in items)
        {
            writer.Write(key);
            // The type name goes before the value, because Decode must know the type before it can
            // read what follows.
            writer.WriteArrayHeader(2);
            writer.Write(SaveTypes.NameOf(item.ValueType));
            Write(ref writer, item.Value);
        }

        // The writer buffers what it is given; without the flush the last bytes would not reach
        // the output.
        writer.Flush();
    }

    /// <exception cref="InvalidDataException">The bytes are not a map of known types.</exception>
    public static Dictionary<string, ISaveItem> Decode(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            var items = new Dictionary<string, ISaveItem>();
            for (var left = reader.ReadMapHeader(); left > 0; left--)
            {
                var key = reader.ReadString()!;
                reader.ReadArrayHeader();
                var type = SaveTypes.Named(reader.ReadString());
                // The indexer lets a repeated key replace the earlier item instead of throwing.
                items[key] = ISaveItem.Create(key, type, Read(ref reader, type));
            }

            return items;
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // Truncated bytes, an unexpected format or a failed conversion all surface as this one
            // exception type, with the cause kept inside.
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    private static void Write(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNil();
                break;
            case bool flag:
                writer.Write(flag);
                break;
            // An enum is stored as its number, so renaming a member keeps old saves readable, but
            // renumbering changes what they mean.
            case int or long or Enum:
                writer.Write(Convert.ToInt64(value));
                break;
            case float or double:
                writer.Write(Convert.ToDouble(value));
                break;
            // A decimal goes out as text, which keeps its digits exactly; the invariant culture
            // makes 1.5 read back the same on a machine that uses a decimal comma.
            case string or decimal:
                writer.Write(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            case DateTime date:
                // The format's own timestamp would turn every date into UTC.
                writer.WriteArrayHeader(2);
                writer.Write(date.Ticks);
                writer.Write((int)date.Kind);
                break;
            case IDictionary map:
                writer.WriteMapHeader(map.Count);
                foreach (DictionaryEntry entry in map)
                {
                    Write(ref writer, entry.Key);
                    Write(ref writer, entry.Value);
                }

                break;
            case IList list:
                writer.WriteArrayHeader(list.Count);
                foreach (var element in list)
                {
                    Write(ref writer, element);
                }

                break;
            default:
                WriteRecord(ref writer, value);
                break;
        }
    }

    private static void WriteRecord(ref MessagePackWriter writer, object record)
    {
        var fields = SaveTypes.FieldsOf(record.GetType());
        writer.WriteMapHeader(fields.Count);
        foreach (var (name, field) in fields)
        {
            writer.Write(name);
            Write(ref writer, field.GetValue(record));
        }
    }

    /// <summary>
    /// The cases are tried in order. TryReadNil consumes a nil and otherwise leaves the reader
    /// where it was. Enums must come before the type codes, because an enum reports the code of its
    /// underlying number, Int32 by default, and would otherwise come back as a plain int.
    /// </summary>
    private static object? Read(ref MessagePackReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        _ when reader.TryReadNil() => null,
        _ when type.IsEnum => Enum.ToObject(type, reader.ReadInt64()),
        TypeCode.Boolean => reader.ReadBoolean(),
        TypeCode.Int32 => reader.ReadInt32(),
        TypeCode.Int64 => reader.ReadInt64(),
        TypeCode.Single => reader.ReadSingle(),
        TypeCode.Double => reader.ReadDouble(),
        TypeCode.Decimal => decimal.Parse(reader.ReadString()!, CultureInfo.InvariantCulture),
        TypeCode.String => reader.ReadString(),
        TypeCode.DateTime => ReadDate(ref reader),
        _ => SaveTypes.CreateBlank(type) switch
        {
            IDictionary map => ReadMap(ref reader, map, type.GenericTypeArguments[0], type.GenericTypeArguments[1]),
            IList list => ReadList(ref reader, list, type.GenericTypeArguments[0]),
            var record => ReadRecord(ref reader, record),
        },
    };

    private static DateTime ReadDate(ref MessagePackReader reader)
    {
        reader.ReadArrayHeader();
        // Arguments are evaluated left to right, so the ticks are read before the kind, the order
        // in which Write put them.
        return new DateTime(reader.ReadInt64(), (DateTimeKind)reader.ReadInt32());
    }

    private static IDictionary ReadMap(ref MessagePackReader reader, IDictionary map, Type keyType, Type valueType)
    {
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            // The key is read before its value, as written; a duplicate key makes Add throw, which
            // Decode reports as invalid data.
            map.Add(Read(ref reader, keyType)!, Read(ref reader, valueType));
        }

        return map;
    }

    private static IList ReadList(ref MessagePackReader reader, IList list, Type elementType)
    {
        for (var left = reader.ReadArrayHeader(); left > 0; left--)
        {
            list.Add(Read(ref reader, elementType));
        }

        return list;
    }

    private static object ReadRecord(ref MessagePackReader reader, object record)
    {
        var fields = SaveTypes.FieldsOf(record.GetType());
        // Fields are matched by name, so their order does not matter, and a field absent from the
        // save keeps what the blank record holds.
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            if (fields.TryGetValue(reader.ReadString()!, out var field))
            {
                field.SetValue(record, Read(ref reader, field.FieldType));
            }
            else
            {
                // The value of an unknown field must still be passed over, or the reader would
                // take it for the next field's name.
                reader.Skip();
            }
        }

        return record;
    }
}
