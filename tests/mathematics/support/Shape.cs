/*
 * Finds the exported vector and matrix types by matching their names, and reads family and size
 * from the match. All is built once, and Vectors, Matrices and Of filter it.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Torvane.Mathematics.Tests;

/// <summary>A vector or matrix type, as its name describes it.</summary>
internal sealed record Shape(Type Type, string Family, int Rows, int Columns)
{
    /// <summary>
    /// Float3X4 gives 3 rows and 4 columns. Float3 has no third group, so it gets 1 column.
    /// </summary>
    public static Shape[] All { get; } =
    [
        .. from type in typeof(Math).Assembly.GetExportedTypes()
           let name = Regex.Match(type.Name, @"^(Bool|Int|UInt|Float)(\d)(?:[xX](\d))?$").Groups
           where name[0].Success
           select new Shape(type, name[1].Value, int.Parse(name[2].Value), name[3].Success ? int.Parse(name[3].Value) : 1),
    ];

    public static IEnumerable<Shape> Vectors => All.Where(shape => shape.Columns == 1);

    public static IEnumerable<Shape> Matrices => All.Where(shape => shape.Columns > 1);

    public int Count => Rows * Columns;

    /// <summary>The name in text forms and of the builders.</summary>
    public string PlainName => Type.Name.Replace('X', 'x');

    public static Shape? Of(Type type) => All.FirstOrDefault(shape => shape.Type == type);

    public IEnumerable<MethodInfo> Statics(string prefix) =>
        Type.GetMethods(BindingFlags.Public | BindingFlags.Static).Where(method => method.Name.StartsWith(prefix));

    /// <summary>The elements of a value, row by row.</summary>
    public IEnumerable<object> ByRow(object value)
    {
        object[] stored = Elements.Of(value);
        // Storage runs down each column, so with 2 rows and 3 columns the indices are 0, 2, 4, 1,
        // 3, 5.
        return Enumerable.Range(0, Count).Select(i => stored[i % Columns * Rows + i / Columns]);
    }
}
