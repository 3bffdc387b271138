/*
 * Builds the boss as a tree of bones with static meshes, then poses it for walking, striking and
 * toppling. The constructor places the joints once; Walk, Strike and Topple write moves, turns and
 * scales into the Pose they are given, worked out from their arguments alone. The trunk carries
 * cape, head, crown and arms along with it, while the feet hang on Whole and keep out of its sway.
 */
using static Underlode.Content.Timing;

namespace Underlode.Content;

/// <summary>The boss: a crowned mole, half as tall again as the miner, who stomps along and brings both claws down.</summary>
internal sealed class MoleKingModel : Creature
{
    private static readonly Color Fur = Color.Hex(0x7A66A3), Belly = Color.Hex(0xC9AFC4), Pink = Color.Hex(0xFF8FA3);
    private static readonly Color Velvet = Color.Hex(0xD62F4B);

    /// <summary>
    /// The velvet collar is wider than the fur beside it, radius 0.47 at height 0.55 against 0.41
    /// at 0.54, or the trunk would swallow it.
    /// </summary>
    private static readonly Mesh TrunkMesh = Shape.Of(
        Shapes.Lathe(10, (0.26f, 0), (0.42f, 0.12f), (0.46f, 0.32f), (0.41f, 0.54f), (0.3f, 0.66f)).Painted(Fur).Glowing(0.2f),
        Shapes.Sphere(0.31f, 10, 6).Scaled(1, 0.85f, 0.75f).At(0, 0.28f, 0.29f).Painted(Belly).Glowing(0.2f),
        Shapes.Lathe(10, (0.43f, 0.48f), (0.47f, 0.55f), (0.33f, 0.67f)).Painted(Velvet)).ToMesh();

    private static readonly Mesh CapeMesh =
        Shapes.Lathe(8, (0.52f, -0.6f), (0.47f, -0.28f), (0.36f, 0)).Scaled(1, 1, 0.8f).Painted(Velvet).ToMesh();

    private static readonly Mesh HeadMesh = Shape.Of(
        Shapes.Sphere(0.34f, 10, 6).Scaled(1.05f, 0.9f, 1).Painted(Fur).Glowing(0.25f),
        Shapes.Lathe(8, (0.18f, 0), (0.14f, 0.14f), (0.07f, 0.25f)).Scaled(1.1f, 1, 0.7f).Turned(90).At(0, -0.08f, 0.22f)
            .Painted(Belly),
        Shapes.Sphere(0.085f, 6, 4).At(0, -0.05f, 0.49f).Painted(Pink).Glowing(0.3f),
        Shapes.Box(0.07f, 0.13f, 0.03f).At(0.04f, -0.21f, 0.38f).Paired().Painted(Color.White).Glowing(0.5f)).ToMesh();

    private static readonly Mesh CrownMesh = Shape.Of(
        Shapes.Lathe(6, (0.17f, 0), (0.2f, 0.1f)).Painted(Palette.Gold),
        Shape.Of(Enumerable.Range(0, 6).Select(i => Shapes.Cone(0.07f, 0.15f, 4).Turned(12).Around(0.14f, i * 60, 0.08f)))
            .Painted(Palette.Gold),
        Shape.Of(Enumerable.Range(-1, 3).Select(i => Features.Oval(Palette.Ruby, 0.07f, 0.07f, 4).Around(0.172f, i * 60, 0.05f))))
        .Glowing(0.35f).ToMesh();

    private static readonly Mesh ArmMesh = Shape.Of(
        Shapes.Lathe(6, (0.1f, -0.24f), (0.13f, -0.04f), (0.06f, 0.07f)).Painted(Fur),
        Shapes.Sphere(0.145f, 6, 4).At(0, -0.3f).Painted(Pink),
        Shape.Of(Enumerable.Range(-1, 3).Select(i => Shapes.Cone(0.05f, 0.22f, 4).At(0, 0.1f).Turned(180 + i * 30).At(0, -0.3f)))
            .Painted(Palette.Cream).Glowing(0.4f)).ToMesh();

    private static readonly Mesh FootMesh = Shapes.Box(0.22f, 0.12f, 0.32f, 0.045f).At(0, 0.06f, 0.08f).Painted(Pink).ToMesh();
    private static readonly Mesh EyesMesh = OnFace(Glare(0.15f, Color.Hex(0xFF5A3C), Palette.Ink));
    private static readonly Mesh ShutEyesMesh = OnFace(Features.Cross(Palette.Cream, 0.16f));

    private readonly SceneObject _trunk, _cape, _head, _crown;
    /// <summary>
    /// Side is 1 at +x and -1 at -x; multiplied into offsets and angles, it lets one formula serve
    /// both sides.
    /// </summary>
    private readonly (SceneObject Arm, SceneObject Foot, int Side)[] _sides;

    public MoleKingModel()
    {
        _trunk = Bone(Whole, "Trunk", TrunkMesh, 0, 0.08f, -0.05f);
        _cape = Bone(_trunk, "Cape", CapeMesh, 0, 0.58f, -0.2f);
        _head = Bone(_trunk, "Head", HeadMesh, 0, 0.8f, 0.1f);
        _crown = Bone(_head, "Crown", CrownMesh, 0, 0.26f, -0.02f);
        _sides = [Limbs(1), Limbs(-1)];
        AddEyes(_head, EyesMesh, ShutEyesMesh);

        (SceneObject, SceneObject, int) Limbs(int side) => (
            Bone(_trunk, "Arm", ArmMesh, 0.42f * side, 0.5f, 0.08f),
            Bone(Whole, "Foot", FootMesh, 0.22f * side, 0, 0.05f),
            side);
    }

    public override float Height => 1.36f;

    protected override float StepSeconds => 0.75f;

    protected override void Walk(Pose pose, float t)
    {
        pose.Move(_trunk, 0, 0.035f * MathF.Abs(Wave(t + 0.25f))).Turn(_trunk, 4, 6 * Wave(t), 5 * Wave(t + 0.25f))
            .Turn(_head, 0, 0, -4 * Wave(t + 0.25f)).Turn(_crown, 0, 0, 7 * Wave(t));
        foreach (var (arm, foot, side) in _sides)
        {
            // Max holds a foot down while its side of the wave is negative, so at most one is
            // lifted. As a foot goes forward its arm swings back, to -62 + 20 = -42 degrees.
            pose.Move(foot, 0, 0.09f * MathF.Max(0, side * Wave(t + 0.25f)), 0.17f * side * Wave(t))
                .Turn(arm, 20 * side * Wave(t) - 62, 0, 16 * side);
        }
    }

    protected override void Strike(Pose pose, float reared, float struck)
    {
        pose.Move(Whole, 0, 0, 0.16f * struck - 0.05f * reared).Scale(Whole, Squashed(0.1f * struck - 0.06f * reared))
            .Turn(_trunk, 22 * struck - 14 * reared).Turn(_head, -12 * struck).Move(_crown, 0, 0.1f * struck);
        // With both shares at 0 this gives -62 and 16, the middle of the walk's swing. Fully
        // reared, the arm is nearly overhead at -170 and spread by 28; fully struck, it is at -92
        // and crosses inward by 14.
        foreach (var (arm, _, side) in _sides)
            pose.Turn(arm, -62 - 108 * reared - 30 * struck, 0, side * (16 + 12 * reared - 30 * struck));
    }

    /// <summary>
    /// The share scales every term, so 0 is the rest pose. At 1 he leans back 48 degrees, his head
    /// bent 25 forward, and the cape, which hangs from its joint, is drawn up to 0.6 of its length.
    /// </summary>
    protected override void Topple(Pose pose, float share) => pose
        .Turn(Whole, -48 * share).Move(Whole, 0, 0.2f * share, 0.3f * share).Turn(_head, 25 * share)
        .Scale(_cape, new Vector3(1, 1 - 0.4f * share, 1 - 0.35f * share))
        .Move(_crown, 0, 0.4f * Arch(share, 0, 1)).Turn(_crown, 0, 0, 25 * share);

    /// <summary>
    /// Pushed out to the face first and turned after, the eye swings around the middle of the head;
    /// the other order would turn it on the spot.
    /// </summary>
    private static Mesh OnFace(Shape eye) => eye.At(0, 0, 0.338f).Turned(-15, 29).Paired().ToMesh();
}
