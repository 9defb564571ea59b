using Quenmere.Content;
using Quenmere.Desktop;
using Quenmere.Editor;

if (args is not ["menu" or "battle"])
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/editor -- menu|battle");
    return 2;
}

using var engine = new Engine(EditorScenes.All, seed: Random.Shared.Next());
using var window = new GameWindow(engine);
engine.Scenes.Open(args[0] == "menu" ? GameScenes.Menu : GameScenes.Battle);

var interpreter = new CommandInterpreter(engine);
var terminal = new Terminal();
for (bool isFirstFrame = true; window.RunFrame(); isFirstFrame = false)
{
    // After the scene's start-up lines, which would push it off the screen.
    if (isFirstFrame) Terminal.Reply(CommandInterpreter.Help);

    // One line a frame, so that even in a piped script each switch has acted before the next line runs.
    if (terminal.TakeLine() is { } line) Terminal.Reply(interpreter.Execute(line));
}

return 0;
