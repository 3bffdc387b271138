/*
 * Loads a font with stb_truetype and turns its characters into glyphs, each built on first request
 * and then kept. The indexer may be used from several threads, as the background tasks fill the
 * same dictionary that drawing reads. Kerning keeps its results in a plain dictionary, which the
 * background tasks do not touch, so it must stay on one thread. A glyph that is not prepared yet
 * is simply built by whoever asks.
 */
using System.Collections.Concurrent;
using static StbTrueTypeSharp.StbTrueType;

namespace Underlode.Desktop;

/// <summary>An embedded font, as distance fields that stay sharp at any size. Lengths are in ems.</summary>
internal sealed unsafe class Typeface
{
    public const float FieldPixelsPerEm = 48;

    /// <summary>How far a field reaches to each side of the outline, and so the thickest outline a text can have.</summary>
    public const float Spread = SpreadPixels / FieldPixelsPerEm;

    private const int SpreadPixels = 11;
    /// <summary>
    /// LabelQuads divides the same 128 by 255 to find the outline, so both must change together.
    /// </summary>
    private const byte OnOutline = 128;
    private const string MostUsed = "0123456789etaoinsrlcdpumhgvwyfbkxLSTCDPNGRUWMABEFHIOKYV!/+.,:%'?-";

    private readonly stbtt_fontinfo _font;
    private readonly float _emsPerUnit;
    private readonly ConcurrentDictionary<char, Glyph> _glyphs = [];
    private readonly Dictionary<int, float> _kerning = [];

    private Typeface(string file)
    {
        _font = CreateFont(Resources.Bytes(file), 0);
        // Mapping an em to one pixel makes this scale ems per font unit, 1 / 2048 for a font of
        // 2048 units.
        _emsPerUnit = stbtt_ScaleForMappingEmToPixels(_font, 1);
        int left, bottom, right, top;
        stbtt_GetGlyphBox(_font, stbtt_FindGlyphIndex(_font, 'H'), &left, &bottom, &right, &top);
        CapitalHeight = top * _emsPerUnit;
    }

    public static Typeface Heavy { get; } = new("OpenSans-ExtraBold.ttf");

    public static Typeface Light { get; } = new("OpenSans-SemiBold.ttf");

    public float CapitalHeight { get; }

    /// <summary>
    /// Two threads may build the same character at once, but only one result is kept and both
    /// receive it. LabelQuads relies on this, as it looks glyphs up by reference.
    /// </summary>
    public Glyph this[char character] => _glyphs.GetOrAdd(character, static (c, face) => face.Build(c), this);

    /// <summary>A glyph takes about a millisecond to build, so the common ones are built on other threads ahead of use.</summary>
    public static void PrepareInBackground()
    {
        Task.Run(() => Heavy.Prepare());
        Task.Run(() => Light.Prepare());
    }

    public float Kerning(Glyph left, Glyph right)
    {
        // TrueType glyph indices fit 16 bits, so each pair has its own key: 3 and 5 give 3 * 65536
        // + 5 = 196613.
        var pair = left.Index << 16 | right.Index;
        if (!_kerning.TryGetValue(pair, out var kerning))
            _kerning[pair] = kerning = stbtt_GetGlyphKernAdvance(_font, left.Index, right.Index) * _emsPerUnit;

        return kerning;
    }

    private void Prepare()
    {
        foreach (var character in MostUsed)
            _ = this[character];
    }

    private Glyph Build(char character)
    {
        var index = stbtt_FindGlyphIndex(_font, character);
        int advance, bearing, width, height, left, top;
        stbtt_GetGlyphHMetrics(_font, index, &advance, &bearing);
        // The value drops by 128 / 11, about 11.6, per pixel outwards and so reaches 0 just at the
        // rim of the spread.
        var field = stbtt_GetGlyphSDF(
            _font, _emsPerUnit * FieldPixelsPerEm, index, SpreadPixels, OnOutline, (float)OnOutline / SpreadPixels,
            &width, &height, &left, &top);
        // A character without a shape, such as a space, has no field but still moves the pen.
        if (field == null)
            return new Glyph(index, advance * _emsPerUnit);

        // The field is native memory, so it is copied before it is freed.
        var distances = new ReadOnlySpan<byte>(field, width * height).ToArray();
        stbtt_FreeSDF(field, null);
        // stb_truetype measures y downwards, so it is negated here, and half a pixel leads to the
        // pixel centres. With left -11, top -45, width 40 and height 57, Place runs from (-10.5,
        // -11.5) to (28.5, 44.5), divided by 48.
        return new Glyph(index, advance * _emsPerUnit)
        {
            Place = new Region(
                new Vector2(left + 0.5f, 0.5f - top - height) / FieldPixelsPerEm,
                new Vector2(left + width - 0.5f, -0.5f - top) / FieldPixelsPerEm),
            FieldSize = new PixelSize(width, height),
            Field = distances,
        };
    }
}
