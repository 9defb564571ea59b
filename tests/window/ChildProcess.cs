using System.Diagnostics;

namespace Quenmere.Tests;

/// <summary>A program that runs beside a test, which follows it by what it prints on either stream.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Long enough for software rendering on a busy machine; only a failing test waits it out.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly List<string> lines = [];
    private readonly Thread[] readers;
    private int linesAwaited;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = Process.Start(start)!;

        // Threads of their own, since the other tests keep the pool busy.
        readers = [new(() => Read(process.StandardOutput)), new(() => Read(process.StandardError))];
        foreach (var reader in readers) reader.Start();
    }

    public bool HasEnded => !readers.Any(reader => reader.IsAlive);

    public List<string> Lines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    /// <summary>Waits for a line with this text that comes after the last one awaited.</summary>
    public void AwaitLine(string text)
    {
        int found = -1;
        Await(() => (found = Lines.FindIndex(linesAwaited, line => line.Contains(text))) >= 0, $"the line \"{text}\"");
        linesAwaited = found + 1;
    }

    /// <returns>The exit code.</returns>
    public int AwaitExit()
    {
        Await(() => HasEnded, "the exit");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Await(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            bool isTooLate = HasEnded || waited.Elapsed > Patience;
            if (condition()) return;
            if (isTooLate) Assert.Fail($"Waited in vain for {what}. The last lines were:\n{string.Join('\n', Lines.TakeLast(30))}");
            Thread.Sleep(10);
        }
    }

    public void Dispose()
    {
        process.Kill();
        foreach (var reader in readers) reader.Join();
        process.Dispose();
    }

    private void Read(StreamReader stream)
    {
        while (stream.ReadLine() is { } line)
        {
            lock (lines) lines.Add(line);
        }
    }
}
