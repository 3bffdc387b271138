using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Perfolizer.Horology;
using Underlode.Benchmarks;

// No arguments:  the table of targets. Build with -c Release.
// --smoke:       every row once, to see that it runs. The figures mean nothing.
// --filter '*':  the finer benchmarks. The arguments go to BenchmarkDotNet.
// The other cases are for the rows that need a process of their own.
switch (args)
{
    case []:
        Table.Print(Rows(), Sampler.Thorough);
        break;
    case ["--smoke"]:
        Table.Print(Rows(), Sampler.Once);
        break;
    case [StartUp.BareWindowArgument]:
        StartUp.ShowBareWindow();
        break;
    case [FirstBuild.Argument]:
        FirstBuild.RunAndPrint();
        break;
    case [SceneChanges.Argument, var count]:
        SceneChanges.RunAndPrint(int.Parse(count));
        break;
    default:
        RunFinerBenchmarks(args);
        break;
}

static IEnumerable<Row> Rows() => [.. GameRows.All(), .. MathematicsRows.All()];

// A method of its own, so that the bare window does not pay for loading BenchmarkDotNet.
static void RunFinerBenchmarks(string[] args)
{
    // In this process and with short iterations, a benchmark takes seconds and needs no build of its own.
    var job = Job.Default.WithToolchain(InProcessEmitToolchain.Instance)
        .WithIterationTime(TimeInterval.FromMilliseconds(150)).WithWarmupCount(5).WithIterationCount(15);
    var config = DefaultConfig.Instance.AddJob(job).AddDiagnoser(MemoryDiagnoser.Default);
    BenchmarkSwitcher.FromAssembly(typeof(Table).Assembly).Run(args, config);
}
