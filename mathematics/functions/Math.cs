namespace Torvane.Mathematics;

/// <summary>The free functions on scalars, vectors, matrices and rotations.</summary>
/// <remarks>
/// Each float formula is a fixed sequence of <see cref="SoftFloat"/> operations. Its grouping, its operand order, and each
/// product with 1 or sum with 0 can show in the bits of the result.
/// </remarks>
public static partial class Math
{
    /// <summary>The order in which Euler angles apply, first axis first.</summary>
    public enum RotationOrder : byte
    {
        /// <summary>About x, then y, then z.</summary>
        XYZ,

        /// <summary>About x, then z, then y.</summary>
        XZY,

        /// <summary>About y, then x, then z.</summary>
        YXZ,

        /// <summary>About y, then z, then x.</summary>
        YZX,

        /// <summary>About z, then x, then y.</summary>
        ZXY,

        /// <summary>About z, then y, then x.</summary>
        ZYX,

        /// <summary>The order when none is given, <see cref="ZXY"/>.</summary>
        Default = ZXY,
    }

    /// <summary>Names a component of one of the two operands of a shuffle.</summary>
    public enum ShuffleComponent : byte
    {
        /// <summary>x of the first operand.</summary>
        LeftX,

        /// <summary>y of the first operand.</summary>
        LeftY,

        /// <summary>z of the first operand.</summary>
        LeftZ,

        /// <summary>w of the first operand.</summary>
        LeftW,

        /// <summary>x of the second operand.</summary>
        RightX,

        /// <summary>y of the second operand.</summary>
        RightY,

        /// <summary>z of the second operand.</summary>
        RightZ,

        /// <summary>w of the second operand.</summary>
        RightW,
    }
}
