namespace Underlode.Desktop;

/// <summary>Breaks a text into lines and finds the size at which they fit a box. It is reused for text after text.</summary>
internal sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LinePitch = 1.2f;

    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.2f;

    private readonly ScratchList<TextLine> _lines = new();

    public ReadOnlySpan<TextLine> Lines => _lines.Items;

    /// <summary>The length of an em: the size asked for, or less where the text had to shrink.</summary>
    public float Size { get; private set; }

    public float Height => (1 + (_lines.Count - 1) * LinePitch) * Size;

    public void Arrange(Typeface face, string text, float size, Vector2 box, bool wrap)
    {
        var smallest = size * SmallestShare;
        for (Size = size; ; Size = Math.Max(smallest, Size * ShrinkStep))
        {
            var widest = Break(face, text, wrap ? box.X / Size : float.PositiveInfinity);
            if (!wrap)
            {
                // The lines are the same at every size, so the largest that fits follows at once.
                Size = Math.Max(smallest, Math.Min(Size * Math.Min(1, box.Y / Height), box.X / widest));
                return;
            }

            if (Size <= smallest || (widest * Size <= box.X && Height <= box.Y))
                return;
        }
    }

    /// <summary>Breaks at line feeds, and at the last space before <paramref name="limit"/>. Words are never split.</summary>
    /// <returns>The width of the widest line.</returns>
    private float Break(Typeface face, string text, float limit)
    {
        _lines.Clear();
        var widest = float.Epsilon;
        for (var start = 0; start <= text.Length;)
        {
            var line = LongestLine(face, text, start, limit);
            _lines.Add(line);
            widest = Math.Max(widest, line.Width);
            start = line.End + 1;
        }

        return widest;
    }

    private static TextLine LongestLine(Typeface face, string text, int start, float limit)
    {
        TextLine? toLastSpace = null;
        Glyph? previous = null;
        var (end, width) = (start, 0f);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ')
                toLastSpace = new TextLine(start, end, width);

            var glyph = face[text[end]];
            width += glyph.Advance + (previous is null ? 0 : face.Kerning(previous, glyph));
            previous = glyph;
            if (width > limit && toLastSpace is { } line)
                return line;
        }

        return new TextLine(start, end, width);
    }
}
