/*
 * Converts between field values and the text of the editor's terminal. Format takes any value and
 * calls itself for the items of a collection, while Parse goes by the field's declared type and
 * accepts only a few types. Both keep to the invariant culture for numbers, so the machine's
 * settings do not matter.
 */
using System.Collections;
using System.Globalization;

namespace Quenmere.Editor;

/// <summary>Field values as one line of text. Whatever can be set is shown in a form that can be typed back.</summary>
internal static class ValueText
{
    /// <summary>
    /// The order of the arms matters. A string is also an IEnumerable and would otherwise be listed
    /// letter by letter, and the Exists checks come first so that a removed object shows as none.
    /// The last arm falls back to the short type name where ToString gives only the full one.
    /// </summary>
    public static string Format(object? value) => value switch
    {
        null => "none",
        bool isOn => isOn ? "true" : "false",
        string text => $"\"{text.ReplaceLineEndings(@"\n")}\"",
        Vector2 vector => FormatNumbers(vector.X, vector.Y),
        Vector3 vector => FormatNumbers(vector.X, vector.Y, vector.Z),
        Rgba color => FormatNumbers(color.R, color.G, color.B, color.A),
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Format))}]",
        Component component when !component.Exists() => "none",
        SceneObject sceneObject when !sceneObject.Exists() => "none",
        Transform transform => Format(transform.Owner),
        Template template => template.Name,
        Material material => material.Name,
        SoundClip clip => clip.Name,
        ValueType or Component or SceneObject => InvariantText.Of($"{value}"),
        _ => value.ToString() is { } text && text != value.GetType().FullName ? text : value.GetType().Name,
    };

    /// <exception cref="RefusedException">The text is no value of that type, or no text is.</exception>
    public static object Parse(string text, Type type)
    {
        // Drops one enclosing pair of quotes, so the form that Format shows can be typed back. A
        // lone quote mark is kept, as the pattern needs two.
        if (type == typeof(string)) return (text is ['"', .. var quoted, '"'] ? quoted : text).Replace(@"\n", "\n");
        if (type == typeof(bool)) return bool.TryParse(text, out bool isOn) ? isOn : throw Expected("true or false");
        if (type == typeof(int)) return WholeNumber();
        if (type == typeof(LayerMask)) return new LayerMask(WholeNumber());
        if (type == typeof(float)) return ParseNumber(text) ?? throw Expected("a number");
        if (type == typeof(Vector2)) return new Vector2(Numbers(2));
        if (type == typeof(Vector3)) return new Vector3(Numbers(3));
        if (type == typeof(Rgba)) return Color(Numbers(4));
        if (type.IsEnum) return Choice(Enum.GetNames(type));
        throw new RefusedException("only numbers, switches, texts, vectors and enumerations can be set");

        // Refuses 2.5, and also 3000000000, which overflows an int.
        int WholeNumber() => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : throw Expected("a whole number");

        float[] Numbers(int count)
        {
            // Brackets and commas are optional: '(1, 0, -3)' and '1 0 -3' give the same three
            // words.
            string[] words = text.Split(['(', ')', ',', ' '], StringSplitOptions.RemoveEmptyEntries);
            // OfType drops the nulls of words that are no number, hence both counts below: of
            // three numbers, '1 x 3' has too few numbers and '1 2 x 3' too many words.
            float[] numbers = [.. words.Select(ParseNumber).OfType<float>()];
            return words.Length == count && numbers.Length == count ? numbers : throw Expected($"{count} numbers");
        }

        // By name only: Enum.Parse would also take any number, and lists of names.
        object Choice(string[] names) => names.Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse(type, text, ignoreCase: true)
            : throw Expected($"one of {string.Join(", ", names)}");

        RefusedException Expected(string what) => new($"expected {what}, not '{text}'");

        static Rgba Color(float[] channels) => new(channels[0], channels[1], channels[2], channels[3]);
    }

    /// <summary>
    /// Null if the text is no finite number. That covers NaN and 1e999, which parses as infinity,
    /// and '1,5', since the style allows no commas.
    /// </summary>
    private static float? ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : null;

    private static string FormatNumbers(params float[] numbers) => $"({string.Join(", ", numbers.Select(number => Format(number)))})";
}
