/*
 * Pairs each documentation picture with a delegate that starts its own game and plays it to the
 * moment shown. The program goes through the table in order, invokes each delegate and draws the
 * game it returns at the listed size.
 */
using Underlode.Driver;
using Underlode.Game;
using static Underlode.Screenshots.Playthrough;

namespace Underlode.Screenshots;

/// <summary>The pictures of the documentation: a name, a size, and how to play up to the moment.</summary>
internal static class Shots
{
    /// <summary>
    /// Declared above All because static fields are initialised in textual order; below it, the
    /// sizes would still be (0, 0) when the table is built.
    /// </summary>
    private static readonly (int, int) Large = (1280, 720), Small = (854, 480), Upright = (405, 720);

    public static readonly (string Name, (int Width, int Height) Size, Func<Playthrough> Play)[] All =
    [
        ("digging", Large, () => InLevel(2).DigTo(3, -1).DigTo(17, -1).DigTo(14, 2).DigTo(11, 2).Strike(Steer.Left).HandsOff()),
        ("map", Small, () => OnMap(6)),
        ("tutorial", Small, () => InTutorial().DigTo(7, 5).Settled()),
        ("desert", Small, () => InLevel(5).DigTo(9, -1).DigTo(19, -1).DigTo(14, 1).Strike(Steer.Right).HandsOff()),
        ("ice", Small, () => InLevel(9).DigTo(12, 9).DigTo(18, 11).DigTo(16, 13).Settled()),
        ("volcano", Small, () => InLevel(13).DigTo(5, -1).DigTo(18, -1).DigTo(12, 1).Strike(Steer.Left).HandsOff()),
        ("fight", Small, () => InLevel(4).DigTo(7, 15).Strike(Steer.Right).HandsOff()),
        ("shop", Small, () => InLevel(3).Visit<ShopInteractive>()),
        ("coach", Upright, () => InLevel(7).Visit<CoachInterective>()),
    ];
}
