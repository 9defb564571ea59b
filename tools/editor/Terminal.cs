using System.Collections.Concurrent;

namespace Quenmere.Editor;

/// <summary>The developer's terminal, which the game's log shares.</summary>
internal sealed class Terminal
{
    private readonly ConcurrentQueue<string> typed = new();

    /// <summary>Reading blocks, so it has a thread of its own; a background one, which ends with the window.</summary>
    public Terminal() => new Thread(ReadLines) { IsBackground = true }.Start();

    /// <summary>The oldest line not yet taken, if there is one.</summary>
    public string? TakeLine() => typed.TryDequeue(out string? line) ? line : null;

    /// <summary>Marked and coloured, to stand out among the log's lines.</summary>
    public static void Reply(string text)
    {
        if (text == "") return;
        Console.ForegroundColor = ConsoleColor.Cyan;
        Console.WriteLine($"| {text.Replace("\n", "\n| ")}");
        Console.ResetColor();
    }

    private void ReadLines()
    {
        while (Console.ReadLine() is { } line) typed.Enqueue(line);
    }
}
