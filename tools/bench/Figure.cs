namespace Quenmere.Bench;

/// <summary>One line of the bench's output.</summary>
public sealed record Figure(string Name, string Value)
{
    public Figure(string name, double value) : this(name, InvariantText.Of($"{value:0.###}")) { }

    /// <summary>Something that must never happen, as against a measurement.</summary>
    public bool IsFault { get; init; }

    /// <returns>The bench's exit code.</returns>
    public static int Report(IReadOnlyList<Figure> figures, TextWriter output)
    {
        foreach (var figure in figures) output.WriteLine(figure);
        return figures.Any(figure => figure.IsFault) ? 1 : 0;
    }

    public override string ToString() => $"{Name}: {Value}";
}
