using System.Diagnostics;
using Silk.NET.OpenGL;
using Underlode.Content;
using Underlode.Desktop;
using Underlode.Driver;
using Underlode.Game;

namespace Underlode.Benchmarks;

/// <summary>Memory while going between the map and every level, drawn and smoothed, in a process of its own.</summary>
internal sealed record SceneChanges(long PeakResidentBytes, long HeapGrowthBytes, long OpenGlObjectGrowth)
{
    public const string Argument = "--scene-changes";

    private const string Result = "Memory:";
    private const int FramesInAScene = 8;
    private const int HighestObjectName = 100_000;

    public static SceneChanges Measure(int count)
    {
        using var child = new ChildProcess(ChildProcess.Benchmarks, Argument, $"{count}");
        long[] figures = [.. child.RunUntil(Result).Split(',').Select(long.Parse)];
        return new SceneChanges(figures[0], figures[1], figures[2]);
    }

    public static void RunAndPrint(int count)
    {
        using var screen = new Screen();
        using var host = TestGame.OnMap();

        // The first round builds every shared model. Both rounds end on the same scenes, so they should leave the same.
        var before = Round(Math.Min(count, 2 * Levels.All.Length));
        var after = Round(count);
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        long[] figures = [peak, after.Heap - before.Heap, after.Objects - before.Objects];
        Console.WriteLine(Result + string.Join(',', figures));

        (long Heap, int Objects) Round(int changes)
        {
            for (int left = changes - 1; left >= 0; left--)
            {
                int level = left / 2 % Levels.All.Length;
                Saved.Write(DataProvider.Keys._pickedLevel, level);
                host.Preferences.Set(PreferenceKeys.LevelTheme, Levels.ThemeOf(level).Colors.Id);
                host.Runtime.Scenes.Load(left % 2);
                Show(FramesInAScene);
            }

            // Until the renderer has let go of the meshes of earlier scenes.
            Show(Math.Min(2 * MeshGroups.PicturesUntilForgotten, changes * FramesInAScene));
            return (GC.GetTotalMemory(forceFullCollection: true), CountObjects(screen.Gpu.Gl));
        }

        void Show(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
                screen.DrawGame(host.Frames().Runtime, smooth: true);
            host.Log.Clear();
        }
    }

    private static int CountObjects(GL gl)
    {
        Func<uint, bool>[] kinds =
            [gl.IsBuffer, gl.IsVertexArray, gl.IsTexture, gl.IsRenderbuffer, gl.IsFramebuffer, gl.IsProgram];
        return Enumerable.Range(1, HighestObjectName).Sum(name => kinds.Count(isOfKind => isOfKind((uint)name)));
    }
}
