namespace Torvane.Mathematics.Generator;

/// <summary>A scalar (1 by 1), a vector (one column) or a matrix. It prints as the name of its type.</summary>
internal sealed record Shape(Element Element, int Rows, int Columns)
{
    public const string Letters = "xyzw";

    public static readonly int[] Sizes = [2, 3, 4];

    public static IEnumerable<Shape> All =>
        from element in Element.All
        from rows in Sizes
        from columns in Sizes.Prepend(1)
        select new Shape(element, rows, columns);

    public bool IsScalar => Rows == 1;
    public bool IsMatrix => Columns > 1;
    public bool IsSquare => IsMatrix && Rows == Columns;

    /// <summary>The name in text forms and of the builders in <c>Math</c>. The type's own name may depart from it.</summary>
    public string RegularName => IsScalar ? Element.Keyword : Element.Prefix + Rows + (IsMatrix ? $"x{Columns}" : "");

    public Departures Departures => Departures.Of(this);

    public Shape Scalar => Element.Scalar;

    /// <summary>The type of each field: a matrix's column, or a vector's scalar.</summary>
    public Shape FieldType => IsMatrix ? Element.Vector(Rows) : Scalar;

    public IEnumerable<string> Fields => IsMatrix ? ColumnIndices.Select(column => $"c{column}") : RowIndices.Select(Component);

    public IEnumerable<int> RowIndices => Enumerable.Range(0, Rows);
    public IEnumerable<int> ColumnIndices => Enumerable.Range(0, Columns);

    public Shape Of(Element element) => this with { Element = element };

    /// <summary>The fields of a variable of this shape. A scalar stands for itself.</summary>
    public IEnumerable<string> FieldsOf(string variable) => IsScalar ? [variable] : Fields.Select(field => $"{variable}.{field}");

    /// <summary>The member access that reaches an element, such as <c>c1.y</c>.</summary>
    public string Path(int row, int column = 0) => IsMatrix ? $"c{column}.{FieldType.Component(row)}" : Component(row);

    public override string ToString() => Departures.TypeName ?? RegularName;

    private string Component(int row) => Departures.ComponentNames[row].ToString();
}
