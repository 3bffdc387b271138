namespace Underlode.Content;

/// <summary>The player's character.</summary>
internal static class Miner
{
    private const float GroundFanDegrees = 50;
    private const float LampRange = 5.5f;

    /// <summary>
    /// He is drawn just in front of the tiles, so that no wall cuts off a horn, a wing or his pick. The camera looks down on him,
    /// and the slight lift keeps his boots on the floor as it sees them.
    /// </summary>
    public static readonly Vector3 Feet = new(0, 0.06f - Tuning.BodyRadius, -0.68f);

    private static readonly Vector3 Start = new(0, 0.5f + Tuning.BodyRadius, 0);

    /// <summary>Beside his boots, inside his own tile: every tile around him may be the one that he digs.</summary>
    private static readonly Vector3 WindUpPlace = new(0.34f, -0.3f, Feet.Z);
    private static readonly Color HurtFlash = new(0.7f, 0.05f, 0);

    /// <summary>Builds him, with a bar for his health that the HUD shows.</summary>
    public static MinerRig Add(SceneObject root, MainCamera camera, HealthBar health)
    {
        var miner = new SceneObject("Miner") { LocalPosition = Start, Layer = Layers.Player };
        var model = new MinerModel();
        var jet = model.Nozzle.Add(new ParticleEffect(MinerEffects.Jet) { Loop = true });
        var movement = miner.AddMovement(miner.Add(new Fly { _FX = jet }));
        var bearing = miner.Add(new MinerBearing(movement, miner.AddFigure(model, movement, Feet)));
        var animator = miner.Add(new MinerClips(model, bearing).ToAnimator());
        miner.Add(new ToolInFront(model.ToolElbow, bearing));
        var tiers = UpgradeEffects.Add(miner, model);

        var actor = miner.Add(new PlayerActor
        {
            _movement = movement,
            AttackView = miner.AddFan("Dig fan", Tuning.DigFanDegrees, gaps: 2),
            GroundView = miner.AddFan("Ground fan", GroundFanDegrees, gaps: 2),
            _sonar = AddSonar(miner),
            _cameraTarget = AddCameraTarget(miner, camera),
            HealthBar = health,
            _indicator = WorldUi.WindUp(miner, WindUpPlace),
            AnimationController = miner.Add(new AnimationController { _animator = animator }),
            _rigController = miner.Add(new RigController { _up = model.ReachUp, _down = model.ReachDown }),
            _skinnedMeshRenderer = model.Body,
            _feedback = miner.AddFeedback(model, HurtFlash),
            _pick = model.Pick,
            _sword = model.Sword,
            _moveFX = tiers[StatType.speed][0],
            _damageFX = miner.AddEffect("Hurt", MinerEffects.Hurt),
            _deathFX = miner.AddEffect("Knockout", MinerEffects.Knockout),
            _healFX = miner.AddEffect("Heal", MinerEffects.Heal),
            _boostFX = miner.AddChild("Boost").Add(new ParticleEffect(MinerEffects.Boost) { Loop = true }),
        });
        actor.Sonar._playerActor = bearing.Actor = actor;
        miner.Add(new Footing(actor, movement));
        miner.Add(new PlayerTrigger { _playerActor = actor });
        miner.AddChild("Lamp", new Vector3(0, 0.3f, -1.5f)).Add(new Lamp { Color = Palette.Lamplight, Range = LampRange });
        AddCollector(miner);

        var rig = new MinerRig(actor, miner.Add(Wardrobe.For(model)), miner.AddEffect("Level up", MinerEffects.LevelUp), tiers);
        root.Attach(miner);
        return rig;
    }

    /// <summary>The idling model alone, in what the player has equipped, with its feet at the origin and facing +z.</summary>
    public static SceneObject Figure()
    {
        var model = new MinerModel();
        Wardrobe.Dress(model);
        model.Root.Add(new Animator(model.Bones, MinerClips.Waiting(model)));
        return model.Root;
    }

    private static Sonar AddSonar(SceneObject miner)
    {
        var ping = miner.AddLoop("Sonar", MinerEffects.Ping);
        var reach = new SphereOverlap { _radius = Tuning.Miner.PlayerSonar.MaxRadius, _layerMask = Layers.Fogged };
        var sonar = ping.Object.Add(new Sonar { _overlap = ping.Object.Add(reach), _particleSystem = ping });
        ping.Object.Add(new PingSize(sonar));
        return sonar;
    }

    private static void AddCollector(SceneObject miner)
    {
        var glint = miner.AddEffect("Collector", MinerEffects.PickUp);
        var reach = new SphereOverlap { _radius = Tuning.CollectorRadius, _layerMask = LayerMask.Of(Layers.Treasure) };
        glint.Object.Add(new Collector { _overlap = glint.Object.Add(reach), _pickUpFX = glint });
    }

    private static CameraTarget AddCameraTarget(SceneObject miner, MainCamera camera)
    {
        var start = miner.AddChild("Camera start", camera._followOffset);
        start.LocalRotation = camera.Object.Rotation;
        return miner.Add(new CameraTarget { _mainCamera = camera, _startPoint = start, _isAlive = true });
    }
}
