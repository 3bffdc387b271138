/*
 * Builds a theme's scenery once and then adjusts it frame by frame. Build hangs the scenery under
 * one landscape object, whose origin is the middle of the field at surface height, so positions
 * are relative to that. OnFrame hides the landscape when it is out of view, keeps the weather at
 * the camera's x and drifts the clouds. The component sits on the root, so hiding the landscape
 * does not switch off its own object.
 */
namespace Underlode.Content;

/// <summary>Everything behind the surface of a level, out to the sky. It is wide enough for any field in any window.</summary>
internal sealed class Backdrop : Component, IEveryFrame
{
    /// <summary>About the middle of a field.</summary>
    private const float Middle = 12;

    private const float SkyZ = 80, PeakZ = 46;
    private const float CloudSpeed = 0.25f, CloudSpacing = 17;
    private const int CloudCount = 20;

    private static readonly Mesh Plain = Shapes.Face(new(-1, 0, 0), new(1, 0, 0), new(1, 0, 1), new(-1, 0, 1)).Tinted().ToMesh();

    public required SceneObject Landscape { get; init; }
    public required SceneObject Clouds { get; init; }
    public required SceneObject Weather { get; init; }

    public static SceneObject Build(Theme theme)
    {
        // Seeded by the theme, so a theme gets the same scenery each time. The draws below share
        // one sequence: adding or reordering one shifts those after it.
        var (scenery, random) = (theme.Scenery, new RandomSource(theme.Id));
        var root = new SceneObject("Backdrop");
        var land = root.AddChild("Landscape", new Vector3(Middle, Sod.Surface, 0));
        Place(land, scenery.Sky, new Vector3(0, 0, SkyZ), material: Materials.Unlit);
        Place(land, scenery.Sun, new Vector3(-30, 29, SkyZ - 2), 4.5f, Materials.Haze);
        Place(land, Plain, new Vector3(0, 0, Blocks.Back), material: new Material { Color = theme.Growth })
            .LocalScale = new(Reach(30), 1, 30);

        foreach (var (range, hills) in Scenery.Ranges.Zip(scenery.Hills))
            Row(range.Z, Scenery.HillWidth, x => Place(land, hills, new Vector3(x - Scenery.HillWidth / 2, 0, range.Z)));
        Row(PeakZ, 19, x => Place(land, random.Pick(scenery.Peaks), Near(x, PeakZ, 5), random.Range(10f, 17f)));
        Row(6, 5.4f, x => Place(land, random.Pick(scenery.Trees), Near(x, 6, 1.3f), random.Range(0.85f, 1.25f)));
        Row(3.4f, 3.7f, x => Place(land, random.Pick(scenery.Shrubs), Near(x, 3.4f, 1), random.Range(0.8f, 1.3f)));

        var clouds = land.AddChild("Clouds");
        for (int i = 0; i < CloudCount; i++)
        {
            // Clouds start from -170 to 153, with every second one 11 higher. Their depth keeps
            // them between the peaks, placed at 51 at most, and the sky at 80.
            Vector3 at = new((i - CloudCount / 2) * CloudSpacing, random.Range(13f, 21f) + i % 2 * 11, random.Range(52f, 66f));
            Place(clouds, random.Pick(scenery.Clouds), at, random.Range(2f, 3.6f), Materials.Unlit);
        }

        var weather = land.AddLoop("Weather", scenery.Weather, new Vector3(0, 5.5f, 2.5f)).Object;
        root.Add(new Backdrop { Landscape = land, Clouds = clouds, Weather = weather });
        return root;

        Vector3 Near(float x, float z, float most) => new(x + random.Range(-most, most), 0, z + random.Range(-most, most));
    }

    public void OnFrame()
    {
        if (Runtime.Graphics.MainCamera is not { } camera)
            return;

        // The ground hides it all from below, but culling only knows about the edges of the picture.
        var skyline = camera.WorldToScreen(new Vector3(camera.Eye.X, Sod.Surface, Blocks.Back));
        // On a screen 1000 high, the landscape goes once the skyline reaches 1100. A null skyline
        // compares as false and hides it too.
        Landscape.IsActive = skyline?.Pixel.Y < Runtime.ScreenSize.Y * 1.1f;
        Weather.Position = Weather.Position with { X = camera.Eye.X };

        // Twenty clouds 17 apart make a lap of 340. One that passes 170 goes back a whole lap,
        // 170.1 to -169.9, so the gaps stay even.
        const float Lap = CloudCount * CloudSpacing;
        foreach (var cloud in Clouds.Children)
        {
            float x = cloud.LocalPosition.X + CloudSpeed * Runtime.Clock.Delta;
            cloud.LocalPosition = cloud.LocalPosition with { X = x > Lap / 2 ? x - Lap : x };
        }
    }

    private static SceneObject Place(SceneObject parent, Mesh mesh, Vector3 at, float scale = 1, Material? material = null)
    {
        var placed = parent.AddModel("Scenery", mesh, material, at).Object;
        placed.LocalScale = new Vector3(scale);
        return placed;
    }

    /// <summary>How far to each side things at a distance can come into view.</summary>
    private static float Reach(float z) => 24 + (z + 11) * Surroundings.WidestView;

    private static void Row(float z, float spacing, Action<float> place)
    {
        // Rounded up so that the row covers the whole reach: 50 at a spacing of 19 gives 3 steps
        // to each side, so 7 places.
        int most = (int)MathF.Ceiling(Reach(z) / spacing);
        for (int i = -most; i <= most; i++)
            place(i * spacing);
    }
}
