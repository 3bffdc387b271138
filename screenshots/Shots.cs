using Underlode.Driver;
using Underlode.Game;
using static Underlode.Screenshots.Playthrough;

namespace Underlode.Screenshots;

/// <summary>The pictures of the documentation: a name, a size, and how to play up to the moment.</summary>
internal static class Shots
{
    private static readonly (int, int) Large = (1280, 720), Small = (854, 480), Upright = (405, 720);

    public static readonly (string Name, (int Width, int Height) Size, Func<Playthrough> Play)[] All =
    [
        ("digging", Large, () => InLevel(1).DigTo(8, 2).Strike(Steer.Down).HandsOff()),
        ("map", Small, () => OnMap(6)),
        ("tutorial", Small, () => InTutorial().DigTo(7, 5).Settled()),
        ("desert", Small, () => InLevel(5).Settled()),
        ("ice", Small, () => InLevel(9).DigTo(16, 5).Strike(Steer.Down).HandsOff()),
        ("volcano", Small, () => InLevel(13).DigTo(9, 4).Strike(Steer.Left).HandsOff()),
        ("fight", Small, () => InLevel(4).DigTo(5, 15).Strike(Steer.Right).HandsOff()),
        ("shop", Small, () => InLevel(3).Visit<ShopInteractive>()),
        ("coach", Upright, () => InLevel(7).Visit<CoachInterective>()),
    ];
}
