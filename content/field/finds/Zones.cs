namespace Underlode.Content;

/// <summary>The triggers through which the miner uses perks and places.</summary>
internal static class Zones
{
    private const float TouchRadius = 0.25f;

    /// <summary>Narrow enough to be crossed in half the hold time at the slowest walk.</summary>
    private static readonly Vector3 HoldSize = new(0.7f, 0.9f, 1);

    /// <summary>On the block under the miner's feet: over his head is his health bar.</summary>
    private static readonly Vector3 RingPlace = new(0, -1.1f, Blocks.Front);

    /// <summary>A perk that acts at a touch. It is on the object returned, so what goes there disappears with it.</summary>
    public static SceneObject AddTouch(SceneObject parent, Perk perk) =>
        Add(parent, perk, Collider.Sphere(TouchRadius, isTrigger: true), null);

    /// <summary>A place that acts once the miner has stayed for its ring to fill.</summary>
    public static void AddHold(SceneObject parent, InteractiveObject action) =>
        Add(parent, action, Collider.Box(HoldSize, isTrigger: true), WorldUi.HoldRing(parent, RingPlace));

    private static SceneObject Add(SceneObject parent, InteractiveObject action, Collider trigger, Indicator? ring)
    {
        var zone = parent.Attach(new SceneObject("Zone") { Layer = Layers.Zone });
        zone.Add(trigger);
        zone.Add(action);
        zone.Add(new InteractiveTriger { _interactiveObject = action, _delay = Tuning.ZoneHoldSeconds, _indicator = ring });
        return zone;
    }
}
