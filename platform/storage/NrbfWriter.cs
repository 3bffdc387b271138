/*
 * Turns one bool, int, int array or int list into a complete stream that BinaryValue.Read can
 * decode. WriteRoot emits a header, the value's records and an end marker; its helpers append
 * directly, so the order of calls is the byte layout. Object ids tie the records together: the
 * header names the root, and a list refers to its array by a second id. Disposing the writer
 * leaves the caller's stream open.
 */
using System.Formats.Nrbf;
using System.Runtime.InteropServices;
using System.Text;

namespace Underlode.Platform;

/// <summary>Writes the records of [MS-NRBF] that the four stored types need. The framework only offers a reader.</summary>
internal sealed class NrbfWriter(Stream stream) : BinaryWriter(stream, Encoding.UTF8, leaveOpen: true)
{
    internal const string ListItems = "_items";
    internal const string ListCount = "_size";

    private const string ListType = "System.Collections.Generic.List`1[[System.Int32, mscorlib, Version=4.0.0.0, "
        + "Culture=neutral, PublicKeyToken=b77a5c561934e089]]";

    private const int RootId = 1;
    private const int ItemsId = 2;
    private const int NoHeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;

    // BinaryTypeEnumeration and PrimitiveTypeEnumeration.
    private const byte Primitive = 0;
    /// <summary>
    /// The constants' type matters: Write picks its overload by it, so an int here would take four
    /// bytes instead of one.
    /// </summary>
    private const byte PrimitiveArray = 7;
    private const byte BooleanType = 1;
    private const byte Int32Type = 8;

    internal void WriteRoot(object value)
    {
        WriteRecord(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaderId, MajorVersion, MinorVersion);
        switch (value)
        {
            case bool flag:
                WriteClass("System.Boolean", BooleanType, ("m_value", Primitive));
                Write(flag);
                break;
            case int number:
                WriteClass("System.Int32", Int32Type, ("m_value", Primitive));
                Write(number);
                break;
            case int[] array:
                WriteArray(RootId, array);
                break;
            case List<int> list:
                WriteClass(ListType, Int32Type, (ListItems, PrimitiveArray), (ListCount, Primitive), ("_version", Primitive));
                // The reference fills the place of the items member, and the array follows once
                // the class's values are complete. A list holding 4 and 5 gives reference 2, size
                // 2, version 0, then array 2 with two items, even if its capacity is 4.
                WriteRecord(SerializationRecordType.MemberReference, ItemsId);
                WriteIntegers(list.Count, 0);
                WriteArray(ItemsId, CollectionsMarshal.AsSpan(list));
                break;
            default:
                throw new NotSupportedException($"{value.GetType()} cannot be stored.");
        }

        WriteRecord(SerializationRecordType.MessageEnd);
    }

    /// <summary>Describes the root class, whose members all have one primitive type. Their values must follow.</summary>
    private void WriteClass(string name, byte primitiveType, params ReadOnlySpan<(string Name, byte Kind)> members)
    {
        WriteRecord(SerializationRecordType.SystemClassWithMembersAndTypes, RootId);
        Write(name);
        Write(members.Length);
        foreach (var member in members)
            Write(member.Name);
        // The format groups these by column, with all names, then all kinds, then all primitive
        // types, so the loops cannot be merged.
        foreach (var member in members)
            Write(member.Kind);
        foreach (var _ in members)
            Write(primitiveType);
    }

    private void WriteArray(int id, ReadOnlySpan<int> items)
    {
        WriteRecord(SerializationRecordType.ArraySinglePrimitive, id, items.Length);
        Write(Int32Type);
        WriteIntegers(items);
    }

    private void WriteRecord(SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        // One byte for the type, then four per field: the header, with four fields, takes 17
        // bytes.
        Write((byte)type);
        WriteIntegers(fields);
    }

    private void WriteIntegers(params ReadOnlySpan<int> values)
    {
        foreach (var value in values)
            Write(value);
    }
}
