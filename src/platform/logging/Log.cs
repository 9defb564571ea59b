namespace Quenmere.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. It keeps nothing: whoever wants the lines listens to <see cref="Written"/>.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public void Info(InvariantText line) => Info(line.Finish());

    public void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public void Warning(InvariantText line) => Warning(line.Finish());

    public void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public void Error(InvariantText line) => Error(line.Finish());
}
