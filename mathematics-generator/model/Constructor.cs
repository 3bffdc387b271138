/*
 * Lists the constructors of a type as parameters plus argument texts, which ConstructionEmitter
 * turns into constructors, operators and builders. Of puts the constructor that takes the fields
 * first, then the other ways to give the elements, then those that convert a single value. The
 * order matters, since the first one alone assigns fields.
 */
namespace Torvane.Mathematics.Generator;

/// <summary>A constructor that hands one argument for each field to the type's first constructor.</summary>
internal sealed record Constructor(string Summary, Parameter[] Parameters, IEnumerable<string> Arguments)
{
    /// <summary>Set if the constructor converts a single value, which a conversion operator can do too.</summary>
    public Conversion? Conversion { get; private init; }

    /// <summary>
    /// With several parameters this is just the type of the first, so a scalar listed in
    /// NoBuilderFrom would also drop builders that start with that scalar.
    /// </summary>
    public Shape Source => Parameters[0].Type;

    /// <summary>Every constructor of a type. The first takes the fields themselves.</summary>
    public static IEnumerable<Constructor> Of(Shape shape) =>
    [
        .. shape.IsMatrix ? [FromColumns(shape), FromElements(shape)] : Splits(shape, 0).Select(FromRuns),
        .. Sources(shape).Select(source => Converting(source, shape)),
    ];

    private static Constructor FromColumns(Shape shape) => new(
        "Builds the matrix from its columns.",
        [.. shape.Fields.Select(name => new Parameter(shape.FieldType, name))],
        shape.Fields);

    /// <summary>
    /// Parameters run by row but arguments by column: for two by two, m00, m01, m10, m11 become the
    /// columns (m00, m10) and (m01, m11).
    /// </summary>
    private static Constructor FromElements(Shape shape) => new(
        "Builds the matrix from its elements, given row by row.",
        [
            .. from row in shape.RowIndices
               from column in shape.ColumnIndices
               select new Parameter(shape.Scalar, $"m{row}{column}"),
        ],
        shape.ColumnIndices.Select(column => shape.FieldType.New(shape.RowIndices.Select(row => $"m{row}{column}"))));

    /// <summary>
    /// A run is named after the letters it covers. Three components split as x, y, z; x, yz; xy, z;
    /// and xyz, where xy, z expands to xy.x, xy.y, z. Splits tries length 1 first, so the
    /// all-scalar form leads, as Of requires.
    /// </summary>
    private static Constructor FromRuns(Parameter[] runs) =>
        new("Builds the vector from its components, in order.", runs, runs.SelectMany(run => run.Type.FieldsOf(run.Name)));

    /// <summary>Every way to cut the components from <paramref name="start"/> on into scalars and shorter vectors.</summary>
    private static IEnumerable<Parameter[]> Splits(Shape shape, int start) => start == shape.Rows
        ? [[]]
        : from length in Enumerable.Range(1, shape.Rows - start)
          from rest in Splits(shape, start + length)
          select (Parameter[])[new(shape.Element.Vector(length), Shape.Letters.Substring(start, length)), .. rest];

    /// <summary>
    /// Bool types take only their own scalar. A number type also takes, from each other element,
    /// the scalar and the shape of equal size.
    /// </summary>
    private static IEnumerable<Shape> Sources(Shape shape) => Element.All
        .Where(other => shape.Element.IsNumber && other != shape.Element)
        .SelectMany(other => new[] { other.Scalar, shape.Of(other) })
        .Prepend(shape.Scalar);

    private static Constructor Converting(Shape source, Shape shape)
    {
        var conversion = Conversion.Between(source, shape);
        // The type's own scalar is repeated for every field. Another scalar is converted once and
        // passed as a single argument, so this(...) reaches the own-scalar constructor. Any other
        // source goes field by field, and a matrix leaves the conversion to the constructor of its
        // column type.
        IEnumerable<string> arguments =
            source == shape.Scalar ? shape.Fields.Select(_ => shape.IsMatrix ? shape.FieldType.New(["v"]) : "v")
            : source.IsScalar ? [conversion.Apply("v")]
            : source.FieldsOf("v").Select(field => shape.IsMatrix ? shape.FieldType.New([field]) : conversion.Apply(field));

        string summary = source.IsScalar ? "Puts the value in every element." : "Converts each element.";
        return new(summary, [new(source, "v")], arguments) { Conversion = conversion };
    }
}
