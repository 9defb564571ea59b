/*
 * Turns tagged text into placed letters and line widths, all in the constructor. Untagged strips
 * the colour tags and yields each remaining character with its colour; the constructor places them
 * from left to right and moves a word down once it overflows. The count of lineWidths doubles as
 * the index of the line being filled, so EndLine both records a width and starts the next line.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quenmere.Platform;

/// <summary>A text broken into lines that fit a width, with its colour tags resolved.</summary>
public sealed partial class TextLayout
{
    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];

    /// <param name="advanceOf">The width of a character, in the same unit as <paramref name="width"/>.</param>
    public TextLayout(string text, float width, Func<char, float> advanceOf)
    {
        float x = 0f;
        // Index in letters of the current word's first letter. Spaces advance x but are not
        // stored.
        int wordStart = 0;
        foreach (var (character, color) in Untagged(text))
        {
            if (character == '\n')
            {
                EndLine(letters.Count);
                (x, wordStart) = (0f, letters.Count);
                continue;
            }

            float advance = advanceOf(character);
            if (character == ' ')
            {
                (x, wordStart) = (x + advance, letters.Count);
                continue;
            }

            // A word too long for any line stays whole and sticks out.
            if (x + advance > width && wordStart > 0 && letters[wordStart - 1].Line == lineWidths.Count)
            {
                float shift = wordStart < letters.Count ? letters[wordStart].X : x;
                EndLine(wordStart);
                for (int i = wordStart; i < letters.Count; i++) letters[i] = letters[i] with { X = letters[i].X - shift, Line = lineWidths.Count };
                x -= shift;
            }

            letters.Add(new Letter(character, x, lineWidths.Count, color));
            x += advance;
        }

        // Runs for empty text too, which gives one line of width 0.
        EndLine(letters.Count);

        // Measures to the right edge of the line's last letter, so trailing spaces do not count,
        // and a line without letters gets 0.
        void EndLine(int end) => lineWidths.Add(
            end > 0 && letters[end - 1] is var last && last.Line == lineWidths.Count ? last.X + advanceOf(last.Character) : 0f);
    }

    /// <param name="Color">Set by a tag; otherwise the label's own colour holds.</param>
    public readonly record struct Letter(char Character, float X, int Line, Rgba? Color);

    public IReadOnlyList<Letter> Letters => letters;
    public IReadOnlyList<float> LineWidths => lineWidths;

    private static IEnumerable<(char, Rgba?)> Untagged(string text)
    {
        var colors = new Stack<Rgba>();
        for (int i = 0; i < text.Length; i++)
        {
            // The \G in the pattern ties the match to i, so a '<' that starts no known tag comes
            // out as plain text.
            if (text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                if (tag.Groups[1].Success) colors.Push(Rgba.Hex(int.Parse(tag.Groups[1].Value, NumberStyles.HexNumber)));
                else colors.TryPop(out _);
                i += tag.Length - 1;
            }
            else
            {
                yield return (text[i], colors.TryPeek(out var color) ? color : null);
            }
        }
    }

    [GeneratedRegex(@"\G(?:<color=#([0-9A-Fa-f]{6})>|</color>)")]
    private static partial Regex Tag();
}
