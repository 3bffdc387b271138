namespace Underlode.Platform;

public enum FontWeight
{
    ExtraBold,
    SemiBold,
}

/// <summary>Text. It shrinks as far as it must to stay inside its rectangle.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The em size, in interface units.</summary>
    public float Size { get; init; } = 24;

    public FontWeight Weight { get; init; }

    /// <summary>Where the text gathers in its rectangle.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Breaks lines between words. A line feed always breaks.</summary>
    public bool Wraps { get; init; }

    /// <summary>The colour of a line around the letters; clear for none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The width of that line as a share of the size, up to 0.15.</summary>
    public float OutlineWidth { get; init; } = 0.1f;
}
