namespace Underlode.Platform;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite, multiplied by the colour. Without a sprite nothing is drawn.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public FillMethod FillMethod { get; init; }

    /// <summary>The share that is drawn. It is kept as it is given, whatever the number.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>The fill amount from 0 to 1; NaN shows nothing.</summary>
    public float DrawnFill => FillAmount > 0 ? MathF.Min(FillAmount, 1) : 0;

    /// <summary>Keeps the pointer from whatever lies beneath.</summary>
    public bool BlocksPointer { get; init; }
}
