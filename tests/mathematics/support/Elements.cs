/*
 * Takes boxed structs apart into scalars and puts them together by reflection, so that tests can
 * handle types they do not name. Build and Of both rely on the order from Fields, and AssertAre
 * compares the flattened scalars by type name and bits.
 */
using System.Reflection;

namespace Torvane.Mathematics.Tests;

/// <summary>Reads and builds boxed values through their fields alone, so no generated member is trusted.</summary>
internal static class Elements
{
    /// <summary>
    /// Reflection promises no order, so the metadata token sorts the fields as declared.
    /// </summary>
    public static FieldInfo[] Fields(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];

    public static object Build(Type type, Func<Type, object> makeField)
    {
        // The value must stay boxed, or SetValue would fill a copy.
        object value = Activator.CreateInstance(type)!;
        foreach (var field in Fields(type))
            field.SetValue(value, makeField(field.FieldType));
        return value;
    }

    /// <summary>The scalars in storage order. A scalar gives itself.</summary>
    public static object[] Of(object value) => Fields(value.GetType()) is { Length: > 0 } fields
        ? [.. fields.SelectMany(field => Of(field.GetValue(value)!))]
        : [value];

    /// <summary>
    /// An int passes through uint, so -1 gives FFFFFFFF and not sixteen digits.
    /// </summary>
    public static ulong Bits(object scalar) => scalar switch
    {
        SoftFloat value => value.RawValue,
        float value => BitConverter.SingleToUInt32Bits(value),
        bool value => value ? 1u : 0u,
        int value => (uint)value,
        uint value => value,
        long value => (ulong)value,
        _ => (ulong)scalar,
    };

    public static void AssertAre(IEnumerable<object> expected, object? actual, object context)
    {
        static string Text(IEnumerable<object> scalars) =>
            string.Join(' ', scalars.Select(s => $"{s.GetType().Name}:{Bits(s):X}"));

        string wanted = Text(expected), found = Text(Of(actual!));
        Assert.True(wanted == found, $"{context}\nExpected: {wanted}\nActual:   {found}");
    }
}
