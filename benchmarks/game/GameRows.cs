/*
 * Lists the game's rows, each with a name, a target, a unit and a function that yields its figure.
 * All only prepares the levels and wraps the measurements; the work starts when a row's function
 * is called with a Sampler. Rows that share a measurement hold the same wrapper from Shared, so
 * whichever is asked first pays for the run. Play is measured in this process through Digging and
 * Screen, while first builds, start-up and scene changes run in child processes.
 */
using Underlode.Content;

namespace Underlode.Benchmarks;

/// <summary>The game's targets. Rows that read the same measurement share one run of it.</summary>
internal static class GameRows
{
    private const int FramesASecond = 60;
    /// <summary>
    /// About 16.67 ms, so a frame of 0.25 ms without drawing counts as 1.5%.
    /// </summary>
    private const double FrameMilliseconds = 1000.0 / FramesASecond;
    /// <summary>
    /// 3600 frames of play, however long they take to run.
    /// </summary>
    private const int AMinute = 60 * FramesASecond;
    private const double Megabyte = 1 << 20;

    public static IEnumerable<Row> All()
    {
        var level = Fields.Largest;
        var huge = Fields.TwentyFiveTimes(level);

        var drawn = Shared(AMinute, frames => DrawnPlay.Measure(level, frames, smooth: false));
        var smoothed = Shared(AMinute, frames => DrawnPlay.Measure(level, frames, smooth: true));
        var drawnHuge = Shared(AMinute, frames => DrawnPlay.Measure(huge, frames, smooth: false));
        // The rows below rely on this order: index 0 is the level, index 1 the enlarged one.
        var undrawn = Shared(AMinute, frames => UndrawnMilliseconds([level, huge], frames));
        var collections = Shared(10 * AMinute, frames => FullCollections(level, frames));
        // Odd counts give the median a true middle: of 9 times, Timings takes the one at index 4
        // in ascending order.
        var building = Shared(9, times => BuildMilliseconds(level, times));
        var firstBuilding = Shared(5, FirstBuild.Measure);
        var start = Shared(11, StartUp.Measure);
        var memory = Shared(100, SceneChanges.Measure);

        return
        [
            new("Frame that players see / bare wall", 3, "x", sampler => smoothed(sampler).TimesThePlainWall),
            new("Drawn frame / bare wall", 3, "x", sampler => drawn(sampler).TimesTheWall),
            new("Drawn frame / bare wall, both with smoothed edges", 3, "x", sampler => smoothed(sampler).TimesTheWall),
            new("Drawn frame", 16.7, " ms", sampler => drawn(sampler).Milliseconds),
            new("Drawn frame with smoothed edges", 16.7, " ms", sampler => smoothed(sampler).Milliseconds),
            new("Most draw calls in a frame", 60, "", sampler => drawn(sampler).MostDrawCalls),
            new("Frame without drawing / 60 Hz frame", 2, "%", sampler => undrawn(sampler)[0] / FrameMilliseconds * 100),
            new("25 times the tiles, drawn", 1.5, "x", sampler => drawnHuge(sampler).TimesTheWall / drawn(sampler).TimesTheWall),
            new("25 times the tiles, without drawing", 1.5, "x", sampler => undrawn(sampler)[1] / undrawn(sampler)[0]),
            new("Allocation in a drawn frame", 4096, " B", sampler => drawn(sampler).BytesPerFrame),
            new("Full collections in ten minutes", 0, "", sampler => collections(sampler)),
            new("Building the largest level", 100, " ms", building),
            new("Building the largest level, first in a process", 500, " ms", firstBuilding),
            new("Start to first frame / bare window", 3, "x", sampler => start(sampler).TimesABareWindow),
            new("Peak resident memory", 250, " MB", sampler => memory(sampler).PeakResidentBytes / Megabyte),
            new("Heap growth over 100 scene changes", 0.5, " MB", sampler => memory(sampler).HeapGrowthBytes / Megabyte),
            new("OpenGL object growth over 100 scene changes", 0, "", sampler => memory(sampler).OpenGlObjectGrowth),
        ];
    }

    /// <summary>
    /// The first call fixes the number of repeats, 1 for Sampler.Once, and later calls get that
    /// result whatever sampler they pass. Lazy also keeps an exception, so after a failure the
    /// sharing rows fail too, without a second run.
    /// </summary>
    private static Func<Sampler, T> Shared<T>(int repeats, Func<int, T> measure)
    {
        Lazy<T>? result = null;
        return sampler => (result ??= new Lazy<T>(() => measure(sampler == Sampler.Once ? 1 : repeats))).Value;
    }

    /// <summary>A minute passes in a blink, so each field is played several times, in turn, and its best run kept.</summary>
    private static double[] UndrawnMilliseconds(LevelMap[] maps, int frames)
    {
        const int Runs = 5;
        double[][] runs =
            [.. Enumerable.Range(0, Runs).Select(_ => Array.ConvertAll(maps, map => UndrawnMilliseconds(map, frames)))];
        // Each field keeps its own lowest median: 0.30, 0.28, 0.31, 0.29 and 0.33 ms give 0.28.
        return [.. maps.Select((_, field) => runs.Min(run => run[field]))];
    }

    private static double UndrawnMilliseconds(LevelMap map, int frames)
    {
        using var play = new Digging(map);
        var timings = new Timings();
        for (int i = 0; i < frames; i++)
        {
            play.Think();
            timings.Time(play.RunFrame);
        }

        return timings.Median;
    }

    /// <summary>The bot's own garbage counts too. Two pictures a second keep the row short and the renderer at work.</summary>
    private static int FullCollections(LevelMap map, int frames)
    {
        using var screen = new Screen();
        using var play = new Digging(map);
        // Clears the setup's garbage before the count is read, so that it does not bring on a
        // collection during play and this one is not counted.
        GC.Collect();
        int before = GC.CollectionCount(GC.MaxGeneration);
        for (int i = 0; i < frames; i++)
        {
            play.Think();
            play.RunFrame();
            if (i % (FramesASecond / 2) == 0)
                screen.DrawGame(play.Runtime, smooth: false);
        }

        return GC.CollectionCount(GC.MaxGeneration) - before;
    }

    /// <summary>
    /// Each build gets a fresh host, prepared and disposed of outside the timing. The first may
    /// also pay for compiling and for shared models, which the median of nine keeps from deciding
    /// the figure.
    /// </summary>
    private static double BuildMilliseconds(LevelMap map, int times)
    {
        var timings = new Timings();
        for (int i = 0; i < times; i++)
        {
            using var host = Digging.Prepare(map);
            timings.Time(() => Digging.Build(host));
        }

        return timings.Median;
    }
}
