namespace Quenmere.Bench;

/// <summary>One line of the bench's output.</summary>
public sealed record Figure(string Name, string Value)
{
    public Figure(string name, double value) : this(name, InvariantText.Of($"{value:0.###}")) { }

    public override string ToString() => $"{Name}: {Value}";
}
