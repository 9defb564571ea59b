using System.Buffers.Binary;
using System.Diagnostics;

namespace Quenmere.Tests;

/// <summary>An X server of a test's own, with a pointer, a keyboard and no sound. Points count from the window's lower left corner.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    // Well clear of the displays that people sit at.
    private static int lastDisplay = 200;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quenmere-");
    private readonly List<ChildProcess> programs = [];
    private readonly ChildProcess server;

    public VirtualDesktop(params string[] serverOptions)
    {
        WorkingFolder = folder.CreateSubdirectory("work");
        string nothing = Path.Combine(folder.FullName, "nothing");
        Variables = new() { ["PULSE_SERVER"] = $"unix:{nothing}", ["ALSA_CONFIG_PATH"] = nothing };

        // The server prints its number once it is ready, and ends when another one has that number.
        for (int attempt = 1; ; attempt++)
        {
            string number = Interlocked.Increment(ref lastDisplay).ToString();
            Variables["DISPLAY"] = $":{number}";
            var candidate = server = Start(
                "Xvfb", [$":{number}", "-displayfd", "1", "-screen", "0", "1600x900x24", "-fbdir", folder.FullName, "-noreset", "-nolisten", "unix", .. serverOptions]);
            server.Await(() => candidate.Lines.Contains(number) || (candidate.HasEnded && attempt < 50), "a free display");
            if (!server.HasEnded) return;
        }
    }

    /// <summary>The environment of the programs that are started from here on.</summary>
    public Dictionary<string, string> Variables { get; }

    public DirectoryInfo WorkingFolder { get; }
    public Vector2 WindowSize { get; private set; } = new(1280f, 720f);

    public ChildProcess StartGame() => Start("dotnet", typeof(Desktop.GameWindow).Assembly.Location);

    /// <summary>See <see cref="SceneHost"/>.</summary>
    public ChildProcess StartScene(string name) => Start("dotnet", typeof(SceneHost).Assembly.Location, name);

    /// <summary>With no pause between down and up, like a tap on a trackpad.</summary>
    public void Click(Vector2 point, int times = 1) =>
        OnWindow($"mousemove --window %1 {(int)point.X} {(int)(WindowSize.Y - point.Y)} click --window 0 --repeat {times} --delay 40 1");

    public void Press(string keys) => Xdotool($"key --delay 200 {keys}");

    public void Resize(Vector2 size)
    {
        OnWindow($"windowmove %1 0 0 windowsize %1 {size.X} {size.Y}");
        WindowSize = size;
    }

    /// <summary>Red, green and blue from 0 to 1, read from the file in which the server keeps its screen.</summary>
    public Vector3 ColorAt(Vector2 point)
    {
        var corner = OnWindow("getwindowgeometry --shell").Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var (x, y) = (corner["X"] + (int)point.X, corner["Y"] + (int)(WindowSize.Y - point.Y));

        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (headerBytes, rowBytes, paletteBytes) = (Header(0), Header(12), Header(19) * 12);
        int pixel = headerBytes + paletteBytes + y * rowBytes + x * 4;
        return new Vector3(dump[pixel + 2], dump[pixel + 1], dump[pixel]) / 255f;

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
    }

    public void Dispose()
    {
        foreach (var program in Enumerable.Reverse(programs)) program.Dispose();
        folder.Delete(recursive: true);
    }

    private List<string> OnWindow(string commands) => Xdotool($"search --name ^Quenmere$ {commands}");

    private List<string> Xdotool(string commands)
    {
        var tool = Start("xdotool", commands.Split(' '));
        Assert.True(tool.AwaitExit() == 0, $"xdotool {commands} failed: {string.Join('\n', tool.Lines)}");
        return tool.Lines;
    }

    private ChildProcess Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = WorkingFolder.FullName };
        foreach (var (name, value) in Variables) start.Environment[name] = value;
        programs.Add(new ChildProcess(start));
        return programs[^1];
    }
}
