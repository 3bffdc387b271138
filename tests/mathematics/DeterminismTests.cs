/*
 * Pins the exact bits of the mathematics library's results as hashes. One test runs a long
 * simulation in which each step feeds the next, and another fingerprints the public static
 * functions and constructors one by one. A third runs this same assembly in a child process
 * without hardware intrinsics, where both pins must hold again. The child selects those two tests
 * by a name pattern, so their names matter. The last test checks that the simulation allocates
 * nothing.
 */
using System.Diagnostics;
using System.IO.Hashing;
using System.Reflection;
using System.Runtime.Intrinsics;
using System.Text;

namespace Torvane.Mathematics.Tests;

/// <summary>If a pinned value here changes, so do the results that callers have stored and that peers compute.</summary>
public class DeterminismTests
{
    private const string IntrinsicsSwitch = "DOTNET_EnableHWIntrinsic";

    [Fact]
    public void A_long_mixed_computation_gives_its_pinned_hash()
    {
        // This holds only in the child process and proves that the switch took effect; otherwise
        // the child could repeat the accelerated run unnoticed.
        if (Environment.GetEnvironmentVariable(IntrinsicsSwitch) == "0")
            Assert.False(Vector128.IsHardwareAccelerated);

        AssertBits(0xBF039254, Tumble(steps: 20_000));
    }

    /// <summary>Special values make the order of operands show, which tolerances and ordinary inputs cannot.</summary>
    [Fact]
    public void Every_public_function_gives_its_pinned_bits_on_random_and_special_inputs()
    {
        // Functions that take pointers are left out; BitFunctionTests covers the memory hash.
        var functions =
            from type in typeof(Math).Assembly.GetExportedTypes()
            from function in type.GetMethods(BindingFlags.Public | BindingFlags.Static).Concat<MethodBase>(type.GetConstructors())
            where !function.ParameterTypes().Any(parameter => parameter.IsPointer)
            select Fingerprint(function);

        // The wrapping sum does not depend on order, so it stays the same however reflection lists
        // the functions, but adding, removing or renaming one changes it.
        AssertBits(0x7CF9BB2Cu, functions.Aggregate((a, b) => a + b));
    }

    /// <summary>
    /// The runtime reads these switches when it starts, so the check needs a new process and not
    /// just a changed variable in this one.
    /// </summary>
    [Fact]
    public async Task The_pinned_results_hold_with_hardware_intrinsics_switched_off()
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        // The pattern does not match this test's own name, so the child does not start a child in
        // turn.
        var start = new ProcessStartInfo(host)
        {
            ArgumentList = { typeof(DeterminismTests).Assembly.Location, "-noColor", "-method", "*_gives_its_pinned_*" },
            Environment = { [IntrinsicsSwitch] = "0", ["DOTNET_TieredCompilation"] = "0" },
            RedirectStandardOutput = true,
        };

        using var child = Process.Start(start)!;
        // The output is read to its end before the wait, because a child that fills the redirected
        // pipe would block and never exit.
        string output = await child.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        await child.WaitForExitAsync(TestContext.Current.CancellationToken);

        // The total catches a pattern that no longer finds both tests, which the exit code alone
        // need not show.
        Assert.True(child.ExitCode == 0 && output.Contains("Total: 2,"), output);
    }

    [Fact]
    public void Computing_allocates_nothing()
    {
        // A first run gets one-time work such as static initialisers out of the way, so that its
        // allocations are not counted.
        Tumble(steps: 10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Tumble(steps: 100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A body tumbling on a spring before a camera. Each step feeds the next, so a single wrong bit spreads.</summary>
    private static uint Tumble(int steps)
    {
        var (body, velocity, dt) = (RigidTransform.Translate(F(1, 2, 3)), F(0.5f, -1, 0.25f), F(0.02f));
        var projection = Float4X4.PerspectiveFov(Math.Radians(F(60)), F(1.5f), F(0.1f), F(100));
        uint hash = 0;
        for (int i = 0; i < steps; i++)
        {
            var spin = Quaternion.Euler(velocity * dt, (Math.RotationOrder)(i % 6));
            var facing = Quaternion.LookRotationSafe(velocity, Math.Up());
            // Keeping only the fraction of the scaled hash gives a repeatable push between -0.5
            // and 0.5 on each axis, which depends on the position alone.
            var kick = Math.Frac(new Float3(Math.HashWide(body._pos)) * F(1e-6f)) - F(0.5f);
            velocity = Math.Clamp(velocity + (Math.Forward(body._rot) + kick - body._pos) * dt, F(-4), F(4));
            body = new(Math.Normalize(Math.Slerp(Math.Mul(spin, body._rot), facing, dt)), body._pos + velocity * dt);

            var view = Math.Inverse(Float4X4.LookAt(F(0, 3, 20), body._pos, Math.Up()));
            var clip = Math.Mul(Math.Mul(projection, view), new Float4X4(body));
            // Adding 1 keeps every component at 1 or more, so the power and the logarithm below
            // get a positive argument.
            var size = Math.Abs(clip.c3) + F(1);
            var shades = Math.Pow(size, clip.c0) + Math.Exp(clip.c1) * Math.Log2(size) - Math.Atan2(clip.c2, size);
            shades += Math.Acos(body._rot.value) % SoftFloatMath.Hypot(size.x, size.y);

            Assert.True(Math.All(Math.IsFinite(shades)));
            // Rotating before adding makes the hash depend on the order of the steps and not only
            // on their results.
            hash = Math.RotateBitsLeft(hash, 5) + Math.Hash(shades) + Math.Hash((Int4x4)(clip * F(1000))) + Math.Hash(body);
        }

        return hash;
    }

    /// <summary>The inputs are seeded from the signature, so that the order of declaration does not matter.</summary>
    private static uint Fingerprint(MethodBase function)
    {
        var signature = function.GetParameters().Select(parameter => $"{parameter.ParameterType.Name} {parameter.Name}");
        var hash = new XxHash32();
        hash.Append(Encoding.UTF8.GetBytes($"{function.DeclaringType!.Name}.{function.Name}({string.Join(", ", signature)})"));

        // Reading the hash does not reset it, so the results below are appended after the
        // signature, and the final number covers both.
        var samples = new Samples((int)hash.GetCurrentHashAsUInt32());
        for (int i = 0; i < 64; i++)
        {
            object[] arguments = function.Arguments(samples);
            object? result = function.Call(arguments);
            // Values of out parameters are read back from the argument array after the call, and
            // OfType drops a null result.
            var outputs = function.GetParameters().Where(p => p.IsOut).Select(p => arguments[p.Position]);
            foreach (object scalar in outputs.Append(result).OfType<object>().SelectMany(Elements.Of))
                hash.Append(BitConverter.GetBytes(Elements.Bits(scalar)));
        }

        return hash.GetCurrentHashAsUInt32();
    }
}
