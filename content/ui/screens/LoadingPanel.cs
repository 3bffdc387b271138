/*
 * Builds the cover once, switched off, and hands its switch and its bar to the SceneLoader that
 * Add returns. The pick and the treasures move by Motion callbacks, which all work out their pose
 * from Hop, so they keep one beat.
 */
namespace Underlode.Content;

/// <summary>Covers a change of scene with the game's logo and a pick at work.</summary>
internal static class LoadingPanel
{
    private const float SwingSeconds = 0.6f;
    private const int BackdropSeed = 5, Pebbles = 46;

    private static readonly Sprite Backdrop = new ShapeSprite { Top = Color.Hex(0x6A48A8), Bottom = Color.Hex(0x2A1F4A) };

    public static SceneLoader Add(SceneObject root)
    {
        // The loader sits on the parent, so it stays active while the panel is off.
        var loader = root.AddChild("Scene loader");
        var panel = loader.AddCanvas("Loading panel", UiOrder.Loading);
        panel.Deactivate();
        panel.AddRect("Backdrop", Place.Fill(-2)).Add(new Image { Sprite = Backdrop, BlocksPointer = true });
        AddPebbles(panel);
        Logo.Add(panel, Anchor.Center, 0, 110);
        AddDigging(panel.AddRect("Digging", Place.Center(0, -70, 0, 0)));
        panel.AddCaption("Digging in...", TextSizes.Heading, Place.Center(0, -170, 400, 40)).Color = Palette.Cream;

        // The bar is empty for most of the wait, so it has no track that would look stuck.
        var bar = panel.AddImage("Bar", Plates.Pill, Place.Center(0, -210, 300, 10), Palette.Yellow);
        bar.FillAmount = 0;
        return loader.Add(new SceneLoader { _uIController = panel.AddSwitch(), _progression = bar });
    }

    private static void AddPebbles(SceneObject panel)
    {
        // The fixed seed strews the same pebbles each time, as long as the draws keep their order.
        var random = new RandomSource(BackdropSeed);
        for (int i = 0; i < Pebbles; i++)
        {
            float side = random.Range(26f, 90f);
            // Each pebble gets its own thin band of height, while steps of 0.618 scatter them
            // sideways: 0, 0.618, 0.236.
            var anchor = new Vector2(i * 0.618f % 1, (i + 0.5f) / Pebbles);
            panel.AddImage("Pebble", Plates.Flat(side / 4), Place.At(anchor, 0, 0, side, side), Color.White.Faded(0.045f))
                .Object.Turned(random.Range(-25f, 25f));
        }
    }

    /// <summary>Each blow of the pick makes the three treasures hop, one after another.</summary>
    private static void AddDigging(SceneObject scene)
    {
        // The hand has no size, so the pick, set off from it, swings around it.
        var hand = scene.AddRect("Hand", Place.Square(0, x: -184, y: -36));
        hand.AddIcon(Icons.Pick, Place.Square(110, x: 40, y: 44));
        hand.Add(new Motion(seconds => hand.Turned(float.Lerp(-14, 46, Hop(seconds / SwingSeconds)))));
        foreach (var type in Wallets.All)
        {
            // The type's number sets both place and delay: 1 stands at 64 and hops 0.084 seconds
            // after 0.
            float x = -20 + 84 * (int)type, lag = 0.14f * (int)type;
            var treasure = scene.AddIcon(Treasures.IconOf(type), Place.Square(72, x, y: -10)).Object;
            treasure.Add(new Motion(seconds =>
                treasure.LocalPosition = new Vector3(x, 34 * Hop(seconds / SwingSeconds - lag) - 10, 0)));
        }
    }

    /// <summary>
    /// Half a wave without its sign makes one hop a lap: 0 at 0, 1 at 0.5, 0 at 1.
    /// </summary>
    private static float Hop(float laps) => MathF.Abs(UiMotions.Wave(laps / 2));
}
