/*
 * Makes a temporary file of the given size, has ProgramDecoder.Read refuse it, and reports the
 * time and the memory allocated on the calling thread. Each figure makes its own run.
 */
using System.Diagnostics;
using Ladrune.Ladder.Editor.Files;

namespace Ladrune.Tools.Bench;

/// <summary>What a crafted, oversized program file costs before it is refused as damaged.</summary>
static class ProgramFileBench
{
    const int Size = 90 << 20;

    [Figure("oversized_program_refused_ms")]
    static double Time() => Refuse().Milliseconds;

    [Figure("oversized_program_refused_kb")]
    static double Allocated() => Refuse().Kilobytes;

    static (double Milliseconds, double Kilobytes) Refuse()
    {
        var path = Path.GetTempFileName();
        try
        {
            // Setting the length gives the file its 94,371,840 bytes without a buffer of that
            // size; it must be closed before the decoder opens it.
            using (var file = File.OpenWrite(path))
                file.SetLength(Size);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            try
            {
                ProgramDecoder.Read(path);
                // Not an InvalidDataException, so it passes the catch below and fails the bench.
                throw new InvalidOperationException("An oversized program file was read.");
            }
            catch (InvalidDataException)
            {
            }
            return (watch.Elapsed.TotalMilliseconds, (GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
