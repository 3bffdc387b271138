/*
 * Plays the largest level for 900 frames in the setup, then times three separate parts of the
 * platform on the state that leaves: a tick, the collecting of meshes and the layout of the
 * interface.
 */
using BenchmarkDotNet.Attributes;
using Underlode.Platform;

namespace Underlode.Benchmarks;

/// <summary>What the platform does for a frame, some way down the largest level.</summary>
public class FrameBenchmarks
{
    private const int FramesOfDigging = 900;

    private readonly List<MeshInstance> _instances = [];
    private readonly List<UiCommand> _commands = [];
    private Digging _play = null!;

    [GlobalSetup]
    public void DigIn()
    {
        _play = new Digging(Fields.Largest);
        for (int i = 0; i < FramesOfDigging; i++)
        {
            // Think picks the cell that RunFrame steps towards, so it comes first.
            _play.Think();
            _play.RunFrame();
        }

        _play.Runtime.Input.LoseFocus();
    }

    [Benchmark]
    public void TickAtRest() => _play.Runtime.Tick(1f / 60);

    [Benchmark]
    public void CollectMeshes() => _play.Runtime.Graphics.Collect(_instances);

    [Benchmark]
    public void LayOutInterface() => _play.Runtime.Ui.Collect(_commands);
}
