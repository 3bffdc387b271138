/*
 * Drops a fixed number of coloured paper pieces from the top of the screen, each with a closure
 * that works out its place, turn, flutter and fade from the elapsed seconds alone.
 */
namespace Underlode.Content;

/// <summary>One shower of paper from the top of the screen, each time that it comes on show.</summary>
internal static class Confetti
{
    private const int Pieces = 70, Seed = 7;
    private const float HalfWidth = 640, Seconds = 3;

    private static readonly Color[] Colors =
        [Palette.Yellow, Palette.Red, Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange];

    public static void Add(SceneObject screen)
    {
        // With a fixed seed, each call draws the same shower. Each piece takes its draws in turn,
        // so one more draw in the loop changes the pieces after it.
        var random = new RandomSource(Seed);
        var shower = screen.AddRect("Confetti", Place.Top(0, 0, 0, 0));
        for (int i = 0; i < Pieces; i++)
        {
            var color = Colors[i % Colors.Length];
            var piece = shower.AddImage("Piece", Plates.Square, Place.Center(0, 40, 18, 11), color);
            var start = new Vector3(random.Range(-HalfWidth, HalfWidth), random.Range(20f, 320f), 0);
            var (speed, spin) = (random.Range(260f, 460f), random.Range(-400f, 400f));
            piece.Object.Add(new Motion(seconds =>
            {
                piece.Object.LocalPosition = start + new Vector3(24 * MathF.Sin(seconds * spin / 80), -speed * seconds, 0);
                piece.Object.Turned(spin * seconds);
                piece.Object.LocalScale = new Vector3(1, 0.65f + 0.35f * MathF.Sin(seconds * speed / 40), 1);
                // The cubic ease keeps the paper nearly solid until late: at 1.5 of the 3 seconds
                // it still has 1 - 0.125 = 0.875.
                piece.Color = color.Faded(1 - Ease.InCubic(MathF.Min(seconds / Seconds, 1)));
            }));
        }
    }
}
