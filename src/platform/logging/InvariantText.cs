using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quenmere.Platform;

/// <summary>An interpolated string in the invariant culture, in which vectors read "(1.00, 2.00, 3.00)".</summary>
[InterpolatedStringHandler]
public ref struct InvariantText(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    /// <summary>For texts that go elsewhere than the log, such as labels.</summary>
    public static string Of(InvariantText text) => text.Finish();

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    public void AppendFormatted(Vector2 value) => text.AppendLiteral(Of($"({value.X:F2}, {value.Y:F2})"));

    public void AppendFormatted(Vector3 value) => text.AppendLiteral(Of($"({value.X:F2}, {value.Y:F2}, {value.Z:F2})"));

    internal string Finish() => text.ToStringAndClear();
}
