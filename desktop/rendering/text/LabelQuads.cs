/*
 * Lays out a label and adds one textured quad to the batch for each glyph that has a shape. Add
 * arranges the text once, then passes over the same lines for the outline and again for the fill.
 * The shared _layout holds only the latest label, so both passes must finish before the next one.
 * _inAtlas remembers places in the atlas, so Forget has to accompany every clearing of the atlas.
 */
namespace Underlode.Desktop;

/// <summary>Turns labels into quads, and puts each glyph into the atlas when it is first shown.</summary>
internal sealed class LabelQuads(QuadBatch batch, Atlas atlas)
{
    private const float OnOutline = 128f / byte.MaxValue;
    /// <summary>
    /// How much the field changes over one em: it falls from 128 / 255 on the outline to 0 at
    /// Spread, which is about 2.19 per em.
    /// </summary>
    private const float FieldPerEm = OnOutline / Typeface.Spread;
    /// <summary>
    /// In ems. It stays below Spread, about 0.229, to leave room for the soft edge.
    /// </summary>
    private const float WidestOutline = 0.15f;

    private readonly Dictionary<Glyph, Region?> _inAtlas = [];
    private readonly TextLayout _layout = new();

    public void Forget() => _inAtlas.Clear();

    public void Add(Label label, in UiCommand command)
    {
        if (string.IsNullOrEmpty(label.Text) || !UiFrame.Of(command.ToScreen).IsVisible)
            return;

        var face = label.Weight == FontWeight.ExtraBold ? Typeface.Heavy : Typeface.Light;
        _layout.Arrange(face, label.Text, label.Size, command.Size, label.Wraps);

        // All outlines go first, or each would cover the letter before it.
        var opacity = command.Alpha * label.Color.A;
        // The outline also lies beneath the letter, so it fades with the square: at an opacity of
        // 0.5 it keeps 0.25, and less of it shines through.
        if (label.Outline.A > 0)
            AddLines(label, command, face, label.Outline.Faded(opacity * opacity), Math.Min(label.OutlineWidth, WidestOutline));

        AddLines(label, command, face, label.Color.Faded(command.Alpha), growth: 0);
    }

    private void AddLines(Label label, in UiCommand command, Typeface face, Color color, float growth)
    {
        var (size, tint) = (_layout.Size, color.Premultiplied());
        var pixelsPerEm = size * UiFrame.Of(command.ToScreen).LesserScale;
        // Growth lowers the value at which the shape begins: 0.1 em moves it from about 0.502 to
        // 0.283. The steepness is the number of screen pixels per unit of the field.
        var style = QuadStyle.Glyph(OnOutline - growth * FieldPerEm, steepness: pixelsPerEm / FieldPerEm);

        // Each line is one em high with its capitals in the middle, which is where the eye expects a short label.
        var top = (command.Size.Y - _layout.Height) * (label.Alignment.Y - 0.5f) + _layout.Height / 2;
        // At size 20 and a capital height of 0.7, the baseline lies 17 below the top, leaving 3
        // above and 3 below the capitals.
        var baseline = top - size * (1 + face.CapitalHeight) / 2;
        foreach (var line in _layout.Lines)
        {
            var left = (command.Size.X - line.Width * size) * label.Alignment.X - command.Size.X / 2;
            var emsToScreen = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(left, baseline) * command.ToScreen;
            AddLine(face, label.Text.AsSpan(line.Start..line.End), emsToScreen, tint, style, growth + 1 / pixelsPerEm);
            baseline -= size * TextLayout.LinePitch;
        }
    }

    private void AddLine(
        Typeface face, ReadOnlySpan<char> text, in Matrix3x2 toScreen, Vector4 tint, in QuadStyle style, float reach)
    {
        // The quad leaves out the rim of the field that nothing reaches, since a software driver pays for every pixel.
        var unused = new Vector2(Math.Max(Typeface.Spread - reach - 1 / Typeface.FieldPixelsPerEm, 0));
        // The same rim in field pixels, with y negated because the stored region runs from the
        // bottom row up. A reach of 0.05 ems leaves out 11 - 2.4 - 1 = 7.6 pixels.
        var unusedTexture = unused * new Vector2(1, -1) * Typeface.FieldPixelsPerEm;
        var pen = Vector2.Zero;
        Glyph? previous = null;
        foreach (var character in text)
        {
            var glyph = face[character];
            // The pen moves before the glyph is looked up, so spaces and glyphs without a place
            // still take up their width.
            pen.X += previous is null ? 0 : previous.Advance + face.Kerning(previous, glyph);
            previous = glyph;
            if (Find(glyph) is not { } texture)
                continue;

            var place = new Region(pen + glyph.Place.From + unused, pen + glyph.Place.To - unused);
            batch.Add(place, toScreen, new Region(texture.From + unusedTexture, texture.To - unusedTexture), tint, tint, style);
        }
    }

    private Region? Find(Glyph glyph)
    {
        // Null is remembered too, so a glyph that the atlas refused is not tried again until
        // Forget.
        if (!_inAtlas.TryGetValue(glyph, out var region))
            _inAtlas[glyph] = region = glyph.Field.Length == 0 ? null : Store(glyph);

        return region;
    }

    private Region? Store(Glyph glyph)
    {
        var stored = atlas.Add(Array.ConvertAll(glyph.Field, distance => new Rgba8(0, 0, 0, distance)), glyph.FieldSize);
        // The field is stored top row first while Place has y up, so the corners are swapped to
        // put From at the bottom left of both.
        return stored is { } topFirst ? new Region(topFirst.UpperLeft, topFirst.LowerRight) : null;
    }
}
