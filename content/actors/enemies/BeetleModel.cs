/*
 * Builds a beetle from bones and static meshes, and poses it for the clips that Creature makes.
 * Head, jaws and eyes hang from the shell and follow its rocking, while the legs hang from Whole
 * and do not. Even limbs are on the right and odd ones on the left.
 */
using static Underlode.Content.Timing;

namespace Underlode.Content;

/// <summary>A quick horned beetle that scuttles on six legs and butts.</summary>
internal sealed class BeetleModel : Creature
{
    private static readonly Color Shell = Color.Hex(0x9A4FF0), Chitin = Color.Hex(0x4D74D9), Spots = Color.Hex(0x5FF2D8);

    /// <summary>
    /// The spots stand 36 degrees apart, as the ten sides of the shell do, and their tilts follow
    /// its profile: 0.07 inward over 0.15 up is 25 degrees, and 0.01 over 0.14 is about 4. The
    /// middle of a flat side is nearer the axis than its corners, about 0.269 at height 0.2, so a
    /// radius of 0.276 lies just above it.
    /// </summary>
    private static readonly Mesh ShellMesh = Shape.Of(
        Shapes.Lathe(10, (0.2f, -0.09f), (0.29f, -0.02f)).Painted(Chitin),
        Shapes.Lathe(10, (0.33f, -0.02f), (0.32f, 0.12f), (0.25f, 0.27f), (0.13f, 0.35f), (0, 0.37f)).Painted(Shell)
            .Glowing(0.2f),
        Shape.Of(new[] { 54, 90, 126, 162 }.Select((degrees, i) => i % 2 == 0
            ? Features.Oval(Spots, 0.09f, 0.09f, 6).Turned(-25).Around(0.276f, degrees + 18, 0.2f)
            : Features.Oval(Spots, 0.075f, 0.075f, 6).Turned(-4).Around(0.314f, degrees + 18, 0.06f))).Paired().Glowing())
        .Scaled(0.92f, 1, 1.15f).ToMesh();

    private static readonly Mesh HeadMesh = Shape.Of(
        Shapes.Sphere(0.19f, 8, 5).Painted(Chitin).Glowing(0.3f),
        Shapes.Prism(Outlines.Of(-0.02f, 0.14f, 0.12f, 0.11f, 0.24f, 0.24f, 0.24f, 0.44f, 0.15f, 0.29f), 0.07f, 0.02f)
            .Turned(0, -90).Painted(Palette.Orange).Glowing(0.25f)).ToMesh();

    private static readonly Mesh JawMesh =
        Shapes.Prism(Outlines.Of(-0.03f, 0, 0.04f, 0, 0.06f, 0.1f, -0.05f, 0.2f, -0.01f, 0.1f), 0.05f).Turned(90)
            .Painted(Palette.Cream).ToMesh();

    private static readonly Mesh LegMesh =
        Shapes.Prism(Outlines.Of(0, 0.03f, 0, -0.03f, 0.11f, -0.01f, 0.22f, -0.2f, 0.16f, 0.07f), 0.055f)
            .Painted(Palette.Orange).ToMesh();

    private static readonly Mesh EyesMesh = OnFace(Glare(0.125f, Palette.Yellow, Palette.Ink));
    private static readonly Mesh ShutEyesMesh = OnFace(Features.Cross(Palette.Cream, 0.13f));

    private readonly SceneObject _shell, _head;
    private readonly SceneObject[] _legs, _jaws;

    public BeetleModel()
    {
        _shell = Bone(Whole, "Shell", ShellMesh, 0, 0.23f, -0.12f);
        _head = Bone(_shell, "Head", HeadMesh, 0, 0.1f, 0.42f);
        _jaws = [.. Enumerable.Range(0, 2).Select(i => Bone(_head, "Jaw", JawMesh, 0.08f * SideOf(i), -0.1f, 0.1f))];
        // A half turn about z swaps left and right but keeps the jaw pointing forward, so one mesh
        // serves both sides.
        _jaws[1].LocalRotation = Rotations.Euler(0, 0, 180);
        _legs = [.. Enumerable.Range(0, 6).Select(i => AddLeg(SideOf(i), pair: i / 2))];
        _head.LocalScale = new Vector3(1.2f);
        AddEyes(_head, EyesMesh, ShutEyesMesh);
    }

    public override float Height => 0.7f;

    protected override float StepSeconds => 0.3f;

    // Three legs are always down: the front and back ones of one side, and the middle one of the other.
    protected override void Walk(Pose pose, float t)
    {
        pose.Move(_shell, 0, 0.012f * Wave(2 * t)).Turn(_shell, 0, 0, 3 * Wave(t));
        for (int i = 0; i < _legs.Length; i++)
        {
            // Legs 0, 3 and 4 get an offset of 0, and legs 1, 2 and 5 get half a lap. The sum must
            // stay in whole numbers until after the remainder.
            float phase = t + (i + i / 2) % 2 * 0.5f;
            // The quarter lap lifts a leg just while it swings forward, and keeps it down on the
            // way back.
            pose.Move(_legs[i], 0, 0.05f * MathF.Max(0, Wave(phase + 0.25f))).Turn(_legs[i], 0, -26 * SideOf(i) * Wave(phase));
        }
    }

    protected override void Strike(Pose pose, float reared, float struck)
    {
        // The head is a child of the shell, so their turns add up: 18 degrees down when fully
        // reared, then 38 up in the blow, which tosses the horn.
        pose.Move(Whole, 0, 0.06f * struck, 0.3f * struck - 0.14f * reared)
            .Turn(_shell, 8 * reared - 16 * struck).Turn(_head, 10 * reared - 22 * struck);
        for (int i = 0; i < _jaws.Length; i++)
            pose.Turn(_jaws[i], 0, SideOf(i) * (45 * reared - 12 * struck));
    }

    /// <summary>
    /// The height is that of the shell's top, 0.23 for its bone and 0.37 for its mesh, so that it
    /// lies on the floor once upside down.
    /// </summary>
    protected override void Topple(Pose pose, float share) => RollOver(pose, share, 0.6f).Turn(_head, -12 * share);

    private SceneObject AddLeg(int side, int pair)
    {
        var leg = Bone(Whole, "Leg", LegMesh, 0.2f * side, 0.2f, 0.12f - 0.2f * pair);
        // From front to back this gives -45, -10 and 25 degrees on the right, and 225, 190 and 155
        // on the left, which mirror them.
        leg.LocalRotation = Rotations.Euler(0, 90 + side * (35 * pair - 135), 0);
        return leg;
    }

    private static int SideOf(int limb) => limb % 2 == 0 ? 1 : -1;

    private static Mesh OnFace(Shape eye) => eye.At(0, 0, 0.188f).Turned(-10, 30).Paired().ToMesh();
}
