namespace Underlode.Content;

/// <summary>The game's name in tumbling letters, with a gem for its O.</summary>
internal static class Logo
{
    private const float Size = 92, Depth = 8;

    /// <summary>Each letter is a label of its own, so that it can move; its width is in ems.</summary>
    private static readonly (string Letter, float Width)[] Letters =
    [
        ("U", 0.78f), ("N", 0.85f), ("D", 0.74f), ("E", 0.57f), ("R", 0.69f),
        ("L", 0.54f), ("O", 0.84f), ("D", 0.74f), ("E", 0.57f),
    ];

    public static SceneObject Add(SceneObject parent, Vector2 anchor, float x, float y)
    {
        float width = Letters.Sum(letter => letter.Width) * Size, pen = -width / 2;
        var logo = parent.AddRect("Logo", Place.At(anchor, x, y, width, 1.3f * Size));
        foreach (var (i, (letter, ems)) in Letters.Index())
        {
            var tile = logo.AddRect("Letter", Place.Square(1.2f * Size, x: pen + ems * Size / 2)).Turned(i % 2 == 0 ? 3 : -3);
            tile.Bobs(new Vector2(0, 3), period: 2, phase: -0.12f * i);
            pen += ems * Size;
            if (letter == "O")
            {
                tile.AddIcon(Treasures.IconOf(TargetType.gem), Place.Square(1.04f * Size, y: -Depth / 2));
                continue;
            }

            var color = i < "UNDER".Length ? Palette.Cream : Palette.Yellow;
            tile.AddCaption(letter, Size, Place.Fill(0, Depth, 0, -Depth)).Color = Palette.Ink;
            tile.AddCaption(letter, Size, Place.Fill()).Color = color;
        }

        return logo;
    }
}
