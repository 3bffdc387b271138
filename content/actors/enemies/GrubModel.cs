/*
 * Builds a grub from a head and three rings, and poses them for the clips that Creature makes.
 * Head and rings all hang directly from Whole, so none carries another, and each method has to
 * move every one of them itself to keep the body together.
 */
using static Underlode.Content.Timing;

namespace Underlode.Content;

/// <summary>A fat, slow larva that humps along and bites.</summary>
internal sealed class GrubModel : Creature
{
    /// <summary>
    /// These must stay above the meshes: static fields are set in the order they are written, and a
    /// mesh built earlier would get unset colours.
    /// </summary>
    private static readonly Color Hide = Color.Hex(0xC8E04A), Band = Color.Hex(0x8FBF33), Spines = Color.Hex(0x9A4FD6);

    private static readonly Mesh HeadMesh = Shape.Of(
        Shapes.Sphere(0.25f, 10, 6).Painted(Hide).Glowing(0.2f),
        Shape.Of(Shapes.Cone(0.025f, 0.16f, 4), Shapes.Sphere(0.045f, 5, 3).At(0, 0.16f))
            .At(0, 0.22f).Turned(8, 0, -24).Paired().Painted(Spines)).ToMesh();

    private static readonly Mesh MouthMesh = Shape.Of(
        Features.Oval(Color.Hex(0x6E1834), 0.25f, 0.12f),
        Features.Patch(Color.White, Outlines.Of(0.02f, 0.055f, 0.055f, -0.025f, 0.095f, 0.04f)).At(0, 0, 0.004f).Paired()
            .Glowing(0.7f))
        .Turned(22).ToMesh();

    private static readonly Mesh EyesMesh = OnFace(Glare(0.135f, Color.White, Color.Hex(0x4A2A6A)));
    private static readonly Mesh ShutEyesMesh = OnFace(Features.Cross(Palette.Ink, 0.15f));
    private static readonly Mesh[] RingMeshes = [Ring(0.22f, Band), Ring(0.19f, Hide), Ring(0.14f, Band)];

    private readonly SceneObject _head, _mouth;
    private readonly SceneObject[] _rings;

    public GrubModel()
    {
        _rings = [.. RingMeshes.Select((mesh, i) => Bone(Whole, $"Ring {i}", mesh, 0, 0, 0.02f - 0.22f * i))];
        _head = Bone(Whole, "Head", HeadMesh, 0, 0.37f, 0.22f);
        _mouth = Bone(_head, "Mouth", MouthMesh, 0, -0.095f, 0.232f);
        AddEyes(_head, EyesMesh, ShutEyesMesh);
    }

    public override float Height => 0.72f;

    protected override float StepSeconds => 0.7f;

    protected override void Walk(Pose pose, float t)
    {
        pose.Move(_head, 0, 0.025f * Wave(t + 0.2f), 0.04f * Wave(t)).Turn(_head, 0, 0, 5 * Wave(t));
        for (int i = 0; i < _rings.Length; i++)
        {
            // Each ring runs 0.22 of a lap behind the one before it, so the hump travels from head
            // to tail.
            float phase = t - 0.22f * (i + 1);
            // A ring rises and stretches while it moves forward, up to 1.1 high and 0.95 wide, and
            // flattens on the floor as it slides back.
            pose.Move(_rings[i], 0, 0.07f * MathF.Max(0, Wave(phase + 0.25f)), 0.04f * Wave(phase))
                .Scale(_rings[i], Squashed(-0.1f * Wave(phase + 0.25f)));
        }
    }

    protected override void Strike(Pose pose, float reared, float struck)
    {
        pose.Move(_head, 0, 0.22f * reared - 0.02f * struck, 0.36f * struck - 0.16f * reared)
            .Turn(_head, 12 * struck - 24 * reared)
            .Scale(_mouth, new Vector3(1, 1 + 0.9f * reared - 0.4f * struck, 1));
        // A full blow carries the rings 0.28, 0.2 and 0.12 forward against the head's 0.36, so the
        // body stretches and the tail lags.
        for (int i = 0; i < _rings.Length; i++)
            pose.Move(_rings[i], 0, i == 0 ? 0.12f * reared : 0, (0.28f - 0.08f * i) * struck - 0.06f * reared);
    }

    /// <summary>
    /// Upside down, whatever is higher than 0.46 would sink into the floor. The head reaches 0.37 +
    /// 0.25 = 0.62, and lowering it by 0.2 brings that to 0.42.
    /// </summary>
    protected override void Topple(Pose pose, float share) =>
        RollOver(pose, share, 0.46f).Move(_head, 0, -0.2f * share, 0.06f * share);

    private static Mesh OnFace(Shape eye) => eye.At(0, 0, 0.25f).Turned(-14, 24).Paired().ToMesh();

    /// <summary>
    /// The ball stands on its bone's origin instead of around it, so that scaling it in Walk leaves
    /// its underside where it is.
    /// </summary>
    private static Mesh Ring(float radius, Color color) => Shape.Of(
        Shapes.Sphere(radius, 8, 5).At(0, radius).Painted(color).Glowing(0.2f),
        Shapes.Cone(0.055f, 0.13f, 4).Turned(-18).At(0, 1.88f * radius).Painted(Spines),
        Shapes.Cone(0.05f, 0.1f, 4).At(0.75f * radius, 0).Paired().Painted(Spines)).ToMesh();
}
