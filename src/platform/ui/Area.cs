/*
 * Holds a rectangle as two corners for layout and hit tests; its operations return new ones
 * without sorting the corners.
 */
namespace Quenmere.Platform;

/// <summary>An upright rectangle; y runs upward.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2f;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>
    /// The left and lower edges count and the others do not, so touching areas share no point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    /// <summary>
    /// Areas that lie apart give inverted corners, as 0 to 10 with 20 to 30 gives 20 to 10, which
    /// IsEmpty reports.
    /// </summary>
    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Scaled(float factor) => new(Min * factor, Max * factor);

    public Area Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
