namespace Underlode.Desktop;

/// <summary>The icons in the atlas. One is drawn anew for each step of size that it is shown at, so it stays sharp.</summary>
internal sealed class IconCache(IconBaker baker, Atlas atlas)
{
    /// <summary>Lets a button swell under the pointer without a new picture.</summary>
    private const float ToleratedStretch = 1.08f;

    private static readonly int[] Sides = [32, 48, 64, 96, 128, 192, 256, 384, 512];

    private readonly Dictionary<(ModelSprite Sprite, int Side), Region?> _icons = [];

    public Region? Find(ModelSprite sprite, float shownPixels)
    {
        var step = 0;
        while (step < Sides.Length - 1 && Sides[step] * ToleratedStretch < shownPixels)
            step++;

        var side = Sides[step];
        if (!_icons.TryGetValue((sprite, side), out var region))
            _icons[(sprite, side)] = region = atlas.Add(baker.Bake(sprite, side), new PixelSize(side, side));

        return region;
    }

    public void Forget() => _icons.Clear();
}
