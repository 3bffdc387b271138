/*
 * Checks how meshes, light, blending and debug lines come out of the real renderer. Each test
 * fills a Stage, takes a Picture and looks at pixels, ten to a world unit at z = 0. The camera
 * stands at negative z and looks along positive z, so a smaller z is nearer.
 */
namespace Underlode.Desktop.Tests;

public sealed class WorldDrawingTests
{
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void X_is_right_y_is_up_the_nearer_face_wins_and_a_back_face_is_not_drawn()
    {
        using var stage = new Stage();
        stage.Show(Stage.Square(), Flat(Color.Red), x: 10, y: 20);
        // Shown later but farther away, so it must lose to the red square, which covers 80 to 120
        // across, and appear beside it at 130.
        stage.Show(Stage.Square(8), Flat(Color.Green), x: 10, y: 20, z: 0.1f);
        stage.Show(Stage.Square(), Flat(Blue), x: -10).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

        var picture = stage.Take();

        picture.AssertShows(Color.Red, 100, 200);
        picture.AssertShows(Color.Green, 130, 200);
        picture.AssertShows(Color.Black, -100, 0);
    }

    [Fact]
    public void A_mesh_looks_the_same_instanced_merged_or_mirrored_and_draw_calls_stay_few()
    {
        using var stage = new Stage();
        var material = new Material { Color = Color.Hex(0x806040), Emission = Color.Hex(0x001020) };
        var places = Enumerable.Range(0, 144).Select(i => (X: i % 12 * 5 - 30, Y: i / 12 * 5 - 30)).ToArray();
        foreach (var (x, y) in places)
        {
            var square = stage.Show(Stage.Square(), material, x, y);
            square.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.4f);
            // A negative scale reverses the winding of the triangles, so the column at x = 0 would
            // vanish if it were culled as a back face.
            square.LocalScale = new Vector3(x == 0 ? -1 : 1, 0.5f, 3);
        }

        var picture = stage.Take();

        // Rules out black and full brightness, where the places could match without being lit
        // alike.
        Assert.InRange(picture[0, 0].X, 0.2f, 0.7f);
        Assert.All(places, place => Picture.AssertSame(picture[0, 0], picture[place.X * 10, place.Y * 10]));
        // There are 144 squares, so drawing them one by one would fail.
        Assert.InRange(stage.DrawCalls, 1, 60);
    }

    [Fact]
    public void See_through_meshes_blend_from_back_to_front_and_stay_behind_opaque_ones()
    {
        using var stage = new Stage();
        stage.Show(Stage.Square(20), Flat(Color.Red.Faded(0.5f), Blend.Transparent), z: 2);
        stage.Show(Stage.Square(20), Flat(Color.Green.Faded(0.5f), Blend.Additive), z: 1);
        stage.Show(Stage.Square(20), Flat(Blue, Blend.Transparent), z: 3);
        stage.Show(Stage.Square(), Flat(Color.White), x: 5);

        var picture = stage.Take();

        // From the back: blue gives (0, 0, 1), half red over it (0.5, 0, 0.5), and half green
        // added (0.5, 0.5, 0.5). Blending in the order of the Show calls would end in plain blue.
        picture.AssertShows(new Color(0.5f, 0.5f, 0.5f), 0, 0);
        picture.AssertShows(Color.White, 50, 0);
    }

    [Fact]
    public void Depth_darkens_lit_surfaces_except_around_the_lamp()
    {
        using var stage = new Stage();
        stage.Root.Add(new SceneLight(Lighting.Plain with { Gloom = Color.White.Shaded(0.5f), GloomTop = 0, GloomBottom = -10 }));
        stage.Root.AddChild("Lamp", new Vector3(20, -20, -1)).Add(new Lamp { Color = Color.Red, Range = 6 });
        foreach (var (x, y) in new[] { (0, 20), (0, -20), (20, -20) })
            stage.Show(Stage.Square(1), new Material { Color = Color.White.Shaded(0.6f) }, x, y);

        var picture = stage.Take();

        var deep = picture[0, -200];
        // The square at y = 20 lies above the gloom and the one at -20 below its bottom, where the
        // full gloom halves the colour but not alpha.
        Picture.AssertSame((picture[0, 200] / 2) with { W = 1 }, deep);
        Assert.True(picture[200, -200].X > deep.X + 0.2f);
        // The lamp is red, so it adds nothing to green.
        Assert.Equal(deep.Y, picture[200, -200].Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_debug_line_shows_through_what_is_in_front_of_it()
    {
        using var stage = new Stage();
        stage.Show(Stage.Square(), Flat(Blue), z: -1);
        stage.Root.Add(new RedLine());

        stage.Take().AssertShows(Color.Red, 0, 0);
    }

    private static Material Flat(Color color, Blend blend = Blend.Opaque) =>
        new() { Color = color, Blend = blend, IsLit = false };

    private sealed class RedLine : Component, IEveryFrame
    {
        public void OnFrame()
        {
            // Through the middle of a row of pixels, so that it covers them whole.
            Runtime.Graphics.Debug.IsOn = true;
            Runtime.Graphics.Debug.Ray(new Ray(new Vector3(-5, 0.05f, 0), Vector3.UnitX), 10, Color.Red);
        }
    }
}
