/*
 * Builds the upgrade stand with its animated strongman. Add places the platform through Stand,
 * then hangs the trunk on the model and the arms and barbell on the trunk, so that both follow
 * when it dips. A looping clip calls Press, which turns the moment within the loop into one lift
 * value and poses all three parts from it.
 */
namespace Underlode.Content;

/// <summary>A strongman on a podium, who presses a barbell all day.</summary>
internal static class Coach
{
    private const float Podium = 0.2f, PressSeconds = 2.2f;

    /// <summary>
    /// He stands off the mat, toward the forge, so that the miner on it is seen beside him and not against his red chest.
    /// </summary>
    private const float Aside = -0.7f;

    /// <summary>
    /// The legs belong to this mesh and not to the trunk, so they stay planted while the body
    /// moves. The star lies at -0.48, just before the podium's front at -0.475, or it would be
    /// hidden inside.
    /// </summary>
    private static readonly Mesh Platform = Shape.Of(
        Shapes.Box(1.5f, Podium, 0.95f, bevel: 0.04f).At(0, Podium / 2).Painted(Palette.Blue),
        Shapes.Flat(Outlines.Star(5, 0.035f, 0.08f)).At(0, Podium / 2, -0.48f).Painted(Palette.Yellow),
        Kettlebell().At(-0.55f, Podium, -0.2f),
        Kettlebell().Scaled(0.75f).At(0.56f, Podium, -0.2f),
        Shapes.Box(0.17f, 0.24f, 0.17f).At(0.14f, Podium + 0.17f).Paired().Painted(Folk.Skin),
        Shapes.Box(0.21f, 0.11f, 0.28f).At(0.15f, Podium + 0.055f, -0.04f).Paired().Painted(Palette.Ink)).ToMesh();

    private static readonly Mesh Trunk = Shape.Of(
        Shapes.Box(0.48f, 0.16f, 0.3f).At(0, 0.05f).Painted(Palette.Blue.Shaded(0.75f)),
        Shapes.Lathe(6, (0.25f, 0.12f), (0.38f, 0.42f), (0.26f, 0.52f)).Scaled(1, 1, 0.62f).Painted(Palette.Red),
        Shapes.Box(0.52f, 0.07f, 0.33f).At(0, 0.14f).Painted(Palette.Gold),
        Folk.Head(Palette.DarkWood).At(0, 0.68f, -0.02f),
        Shapes.Box(0.42f, 0.06f, 0.36f).At(0, 0.79f, -0.02f).Painted(Palette.Cream)).ToMesh();

    /// <summary>From the shoulders up, so that stretching it presses the bar.</summary>
    private static readonly Mesh Arms =
        Shapes.Lathe(6, (0.07f, -0.06f), (0.125f, 0.16f), (0.075f, 0.34f), (0.09f, 0.56f)).Turned(0, 0, -8).At(0.35f, 0).Paired()
            .Painted(Folk.Skin).ToMesh();

    private static readonly Mesh Barbell = Shape.Of(
        Shapes.Cylinder(0.03f, 1.6f, sides: 5).Turned(0, 0, 90).Painted(Palette.Steel),
        Shapes.Cylinder(0.24f, 0.1f).Turned(0, 0, 90).At(0.61f, 0).Paired().Painted(Palette.Ink),
        Shapes.Cylinder(0.17f, 0.08f).Turned(0, 0, 90).At(0.71f, 0).Paired().Painted(Palette.Iron)).ToMesh();

    /// <summary>
    /// Rests until 0.15, is up from 0.35 to 0.7, then sinks: in a loop of 2.2 seconds, up from
    /// about 0.77 to 1.54. It starts and ends at 0, so the loop closes without a jump.
    /// </summary>
    private static readonly Curve Lift = new((0, 0), (0.15f, 0), (0.35f, 1), (0.7f, 1), (1, 0));

    public static void Add(SceneObject tile)
    {
        var model = Stand.Add(tile, "UPGRADE", Palette.Blue, Platform, new CoachInterective());
        model.LocalPosition += new Vector3(Aside, 0, 0);
        var trunk = model.AddModel("Trunk", Trunk, at: new Vector3(0, Podium + 0.28f, 0)).Object;
        var arms = trunk.AddModel("Arms", Arms, at: new Vector3(0, 0.42f, 0)).Object;
        var barbell = trunk.AddModel("Barbell", Barbell, at: new Vector3(0, 0.94f, 0)).Object;
        model.Add(new Animator([trunk, arms, barbell], new AnimationClip("Press", PressSeconds, Press) { Loops = true }));

        void Press(Pose pose, float moment)
        {
            float lifted = Ease.InOutSine(Lift.Evaluate(moment));
            // The trunk sinks by 0.08 when the bar is down and straightens as it rises. Arms about
            // 0.56 long stretch by 35%, nearly 0.2, so the bar's 0.19 keeps it at the hands;
            // change these two together.
            pose.Move(trunk, 0, (lifted - 1) * 0.08f)
                .Scale(arms, new Vector3(1, 1 + lifted * 0.35f, 1))
                .Move(barbell, 0, lifted * 0.19f);
        }
    }

    /// <summary>
    /// Its origin is at its base, so that a scaled one still stands on the podium.
    /// </summary>
    private static Shape Kettlebell() =>
        (Shapes.Sphere(0.13f, sides: 6, bands: 4).At(0, 0.11f) + Shapes.Ring(0.055f, 0.095f, sides: 6).At(0, 0.26f))
            .Painted(Palette.Iron);
}
