namespace Underlode.Content;

/// <summary>A red disc on the corner of a tab, with the number of things behind it. It is away while there are none.</summary>
internal static class TabBadge
{
    private const float Side = 34;

    public static void Add(SceneObject tab, Func<int> count)
    {
        var corner = Place.At(Anchor.TopRight, 8, 12, Side, Side);
        var badge = tab.AddImage("Waiting", Plates.Outlined(Plates.Round), corner, Palette.Red);
        var number = badge.Object.AddCaption("", TextSizes.Small, Place.Fill());
        badge.Object.ShownWhile(() => count() > 0);
        tab.Presents(() => number.Text = $"{count()}");
    }
}
