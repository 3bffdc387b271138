/*
 * Builds the miner's tree of joints once, in the constructor, and exposes them for others to use.
 * MinerClips poses the bones, Wardrobe dresses the model, and Miner.Add hangs the jet on the
 * nozzle and hands over the tools and reach chains. Parents must be created before their children,
 * since each call takes the parent object. Legs hang on the hips, but head, arms and jetpack on
 * the chest, so the upper body can turn without them.
 */
namespace Underlode.Content;

/// <summary>The miner's skeleton, and the parts that his equipment dresses.</summary>
internal sealed class MinerModel : Puppet
{
    /// <summary>
    /// Widths are measured from the middle to one side, so the shoulders are 0.35 apart. Heights
    /// count from the parent joint: the neck is 0.18 + 0.215 = 0.395 above the feet.
    /// </summary>
    public const float HipHeight = 0.18f, HipWidth = 0.085f, ShoulderHeight = 0.185f, ShoulderWidth = 0.175f, NeckHeight = 0.215f;

    private static readonly Mesh HeadMesh = MinerShapes.Head.ToMesh();
    private static readonly Mesh EyesMesh = MinerShapes.Eyes.ToMesh();
    private static readonly Mesh ShutEyesMesh = MinerShapes.ShutEyes.ToMesh();
    private static readonly Mesh SleeveMesh = MinerShapes.Sleeve.ToMesh();
    private static readonly Mesh ForearmMesh = MinerShapes.Forearm.ToMesh();
    private static readonly Mesh LegMesh = MinerShapes.Leg.ToMesh();
    private static readonly Mesh StarsMesh = MinerShapes.Stars.ToMesh();
    private static readonly Mesh SwooshMesh = MinerShapes.Swoosh.ToMesh();

    public MinerModel()
    {
        Hips = Bone(Whole, "Hips", 0, HipHeight);
        RightLeg = Bone(Hips, "Right leg", LegMesh, HipWidth, 0);
        LeftLeg = Bone(Hips, "Left leg", LegMesh, -HipWidth, 0);
        Chest = Part(Bone(Hips, "Chest", 0, 0), null).Object;
        Jetpack = Part(Chest.AddChild("Jetpack", new Vector3(0, 0.13f, -0.25f)), null).Object;
        Nozzle = Jetpack.AddChild("Jet", new Vector3(0, -0.2f, -0.02f));

        Head = Bone(Chest, "Head", HeadMesh, 0, NeckHeight);
        Eyes = Bone(Head, "Eyes", EyesMesh, 0, MinerShapes.EyeHeight);
        // Shares its place with the open eyes; the knockout clip scales those to 0 and these to 1.
        ShutEyes = HiddenBone(Head, "Shut eyes", ShutEyesMesh, 0, MinerShapes.EyeHeight);
        Whiskers = Part(Head.AddChild("Whiskers"), null).Object;
        Helmet = Part(Bone(Head, "Helmet", 0, 0.285f), null).Object;
        Helmet.LocalRotation = Rotations.Euler(-9, 0, 0);
        // Hung on Whole, not on the head, so that they circle steadily while the head lolls.
        Stars = HiddenBone(Whole, "Stars", StarsMesh, 0, 0.9f, -0.1f);

        ToolArm = Bone(Chest, "Tool arm", SleeveMesh, ShoulderWidth, ShoulderHeight);
        ToolElbow = Bone(ToolArm, "Tool elbow", ForearmMesh, 0, -MinerShapes.ArmLength);
        Wrist = Bone(ToolElbow, "Wrist", 0, -MinerShapes.ArmLength);
        (Pick, Sword) = (Tool("Pick"), Tool("Sword"));
        // Both tools sit on the same wrist, so only one may be active at a time; he starts with
        // the pick.
        Sword.Deactivate();

        FreeArm = Bone(Chest, "Free arm", SleeveMesh, -ShoulderWidth, ShoulderHeight);
        FreeElbow = Bone(FreeArm, "Free elbow", ForearmMesh, 0, -MinerShapes.ArmLength);
        var freeHand = FreeElbow.AddChild("Free hand", new Vector3(0, -MinerShapes.ArmLength, 0));
        Reaches = Bone(Hips, "Reaches", 0, 0);
        // Both targets move with the hips, not with the chest's twist. They lie farther from the
        // shoulder than the arm's length of 0.2, so the hand can point at them but not arrive.
        ReachUp = new ReachChain(FreeArm, FreeElbow, freeHand, Reaches.AddChild("Above", new Vector3(-0.7f, 0.8f, 0.25f)));
        ReachDown = new ReachChain(FreeArm, FreeElbow, freeHand, Reaches.AddChild("Below", new Vector3(-0.35f, -0.3f, 0.25f)));

        Swoosh = Bone(Root, "Swoosh", 0, 0.45f);
        Swoosh.Add(new MeshRenderer { Mesh = SwooshMesh, Material = Materials.Haze });
        // Invisible until a swing clip scales it up.
        Swoosh.LocalScale = Vector3.Zero;
    }

    public SceneObject Hips { get; }
    public SceneObject RightLeg { get; }
    public SceneObject LeftLeg { get; }
    public SceneObject Chest { get; }
    public SceneObject Jetpack { get; }
    public SceneObject Nozzle { get; }
    public SceneObject Head { get; }
    public SceneObject Eyes { get; }
    public SceneObject ShutEyes { get; }
    public SceneObject Whiskers { get; }
    public SceneObject Helmet { get; }
    public SceneObject Stars { get; }
    public SceneObject ToolArm { get; }
    public SceneObject ToolElbow { get; }
    public SceneObject Wrist { get; }
    public SceneObject Pick { get; }
    public SceneObject Sword { get; }
    public SceneObject FreeArm { get; }
    public SceneObject FreeElbow { get; }
    public SceneObject Reaches { get; }
    public SceneObject Swoosh { get; }
    public ReachChain ReachUp { get; }
    public ReachChain ReachDown { get; }

    /// <summary>
    /// The bones whose meshes have tinted or accented parts. Each read builds a new array.
    /// </summary>
    public SceneObject[] Limbs => [RightLeg, LeftLeg, ToolArm, ToolElbow, FreeArm, FreeElbow];

    // Tools are modelled side-on, striking toward +x.
    private SceneObject Tool(string name)
    {
        var tool = Part(Wrist.AddChild(name), null).Object;
        // Turns the tool's +x to +z, the way he faces.
        tool.LocalRotation = Rotations.Euler(0, -90, 0);
        return tool;
    }
}
