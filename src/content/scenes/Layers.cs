namespace Quenmere.Content;

public static class Layers
{
    /// <summary>Whatever a shell hits on this layer counts as ground, so no tank may be on it.</summary>
    public const int Land = 0;

    public const int Tanks = 1;
    public const int Shells = 2;

    /// <summary>Props that only a photograph's camera sees.</summary>
    public const int Studio = 3;
}
