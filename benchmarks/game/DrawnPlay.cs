using Underlode.Content;

namespace Underlode.Benchmarks;

/// <summary>What it costs to run and draw frames of digging, each followed by a picture of the bare wall.</summary>
/// <param name="Milliseconds">Of the median frame.</param>
/// <param name="TimesTheWall">The median frame over the median wall, each smoothed or not alike.</param>
/// <param name="TimesThePlainWall">The median frame over the median wall that is not smoothed.</param>
/// <param name="MostDrawCalls">Of any frame. One that first shows an icon includes the calls that draw it.</param>
/// <param name="BytesPerFrame">On average, with what is built when it is first needed.</param>
internal sealed record DrawnPlay(
    double Milliseconds, double TimesTheWall, double TimesThePlainWall, int MostDrawCalls, double BytesPerFrame)
{
    public static DrawnPlay Measure(LevelMap map, int frames, bool smooth)
    {
        using var screen = new Screen();
        using var play = new Digging(map);
        screen.DrawGame(play.Runtime, smooth);

        var (game, wall, plainWall, mostCalls, bytes) = (new Timings(), new Timings(), new Timings(), 0, 0L);
        for (int i = 0; i < frames; i++)
        {
            play.Think();
            bytes += game.Time(() =>
            {
                play.RunFrame();
                screen.DrawGame(play.Runtime, smooth);
            });
            mostCalls = Math.Max(mostCalls, screen.Gpu.DrawCalls);
            wall.Time(() => screen.DrawWall(smooth));
            if (smooth)
                plainWall.Time(() => screen.DrawWall(smooth: false));
        }

        var plainWallMedian = smooth ? plainWall.Median : wall.Median;
        return new DrawnPlay(
            game.Median, game.Median / wall.Median, game.Median / plainWallMedian, mostCalls, (double)bytes / frames);
    }
}
