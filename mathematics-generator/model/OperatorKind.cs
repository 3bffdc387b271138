namespace Torvane.Mathematics.Generator;

internal enum OperatorKind
{
    Unary,

    /// <summary>Takes two values of the type, or a scalar on either side.</summary>
    Binary,

    /// <summary>Takes the operands of a binary operator and gives the boolean type of the same shape.</summary>
    Comparison,

    /// <summary>Takes one value of the type and a count.</summary>
    Shift,
}
