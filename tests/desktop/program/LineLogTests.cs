/*
 * Tries LineLog on streams that fail or block. FailingOnce throws on its first write and Blocking
 * holds each write until an event is set. Tests dispose the log before they read what the stream
 * got, because closing is what waits for the remaining lines.
 */
namespace Underlode.Desktop.Tests;

public sealed class LineLogTests
{
    [Fact]
    public void A_line_that_cannot_be_written_is_dropped_and_the_next_still_gets_through()
    {
        var stream = new FailingOnce();
        using (var log = new LineLog(stream))
        {
            log.Write("lost");
            log.Write("kept");
        }

        Assert.Equal("kept\n", stream.Text);
    }

    [Fact]
    public void Writing_never_waits_for_a_stream_that_blocks()
    {
        using var blocked = new ManualResetEventSlim();
        var log = new LineLog(new Blocking(blocked));
        // Runs as a task of its own, so a Write that did wait would fail the test after five
        // seconds and not hang it.
        var writing = Task.Run(
            () =>
            {
                for (var line = 0; line < 10_000; line++)
                    log.Write($"line {line}");

                log.Dispose();
            },
            TestContext.Current.CancellationToken);

        try
        {
            // The lines behind the stuck one are dropped, and closing gives up on them after a moment.
            Assert.True(SpinWait.SpinUntil(() => writing.IsCompleted, TimeSpan.FromSeconds(5)));
            Assert.True(writing.IsCompletedSuccessfully);
        }
        finally
        {
            // Lets go of the stuck write even when an assertion has failed, and before the event
            // is disposed.
            blocked.Set();
        }
    }

    [Fact]
    public void Behind_a_stream_that_blocks_only_so_many_lines_wait_and_the_rest_are_dropped()
    {
        using var blocked = new ManualResetEventSlim();
        var stream = new Blocking(blocked);
        using (var log = new LineLog(stream))
        {
            // Five times as many lines as may wait, so the queue has to overflow while the first
            // write is stuck. The stream is released before the log closes, so those that found
            // room are written.
            for (var line = 0; line < 5 * LineLog.MostWaiting; line++)
                log.Write($"line {line}");

            blocked.Set();
        }

        // The one that the stream held up, and those that found room behind it.
        Assert.InRange(stream.Lines, 1, LineLog.MostWaiting + 1);
    }

    [Fact]
    public void Closing_writes_the_lines_still_waiting()
    {
        var stream = new FailingOnce { Failures = 0 };
        using (var log = new LineLog(stream))
        {
            for (var line = 0; line < 100; line++)
                log.Write($"{line}");
        }

        Assert.Equal(100, stream.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    /// <summary>Full at first, as a full disk is, and with room after that.</summary>
    private sealed class FailingOnce : MemoryStream
    {
        public int Failures = 1;

        public string Text => System.Text.Encoding.UTF8.GetString(ToArray());

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // With Failures at 1 the first write throws and leaves 0, and the next goes through.
            if (Failures-- > 0)
                throw new IOException("No space left on device");

            base.Write(buffer);
        }
    }

    /// <summary>A pipe that nobody reads.</summary>
    private sealed class Blocking(ManualResetEventSlim release) : MemoryStream
    {
        private int _lines;

        /// <summary>
        /// Read on the test's thread while the log's writes may still be counting.
        /// </summary>
        public int Lines => Volatile.Read(ref _lines);

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            release.Wait();
            Interlocked.Increment(ref _lines);
        }
    }
}
