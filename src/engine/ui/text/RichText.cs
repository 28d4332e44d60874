/*
 * Turns a string with tags into letters that each carry their own boldness and colour. Read goes
 * through it once: at each character it asks TagAtStart for a tag, then changes the bold depth or
 * the colour stack, or else adds the character itself. A closing tag with nothing open, an unknown
 * colour or a ninth nested colour matches no tag branch and so shows as text.
 */
using System.Globalization;

namespace Brimlock.Engine;

/// <summary>Reads the <c>b</c> and <c>color</c> tags. Anything else in angle brackets is plain text.</summary>
public static class RichText
{
    private const string ColorTag = "color=";
    private const int DeepestNesting = 8;

    public static void Read(ReadOnlySpan<char> text, List<Letter> letters)
    {
        Span<Color32> colors = stackalloc Color32[DeepestNesting];
        int colorDepth = 0, boldDepth = 0;
        letters.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            ReadOnlySpan<char> tag = TagAtStart(text[i..]);
            if (tag is "b")
            {
                boldDepth++;
            }
            else if (tag is "/b" && boldDepth > 0)
            {
                boldDepth--;
            }
            else if (tag is "/color" && colorDepth > 0)
            {
                colorDepth--;
            }
            else if (colorDepth < DeepestNesting && ColorOf(tag) is { } color)
            {
                colors[colorDepth++] = color;
            }
            else
            {
                Color32? current = colorDepth > 0 ? colors[colorDepth - 1] : null;
                if (text[i] != '\r') letters.Add(new Letter(text[i] == '\t' ? ' ' : text[i], boldDepth > 0, current));
                continue;
            }

            // A b tag at index 0 has length 1, so i moves to 2, the closing bracket, and the
            // loop's own step goes on to 3.
            i += tag.Length + 1;
        }
    }

    /// <summary>The text as a player reads it.</summary>
    public static string WithoutTags(string text)
    {
        List<Letter> letters = [];
        Read(text, letters);
        return string.Concat(letters.Select(letter => letter.Character));
    }

    /// <summary>
    /// Gives an empty span if no tag starts here, which no tag branch in Read accepts. The text
    /// must have at least one character, as the first is read unchecked.
    /// </summary>
    private static ReadOnlySpan<char> TagAtStart(ReadOnlySpan<char> text) =>
        text[0] == '<' && text.IndexOf('>') is > 0 and var end ? text[1..end] : [];

    private static Color32? ColorOf(ReadOnlySpan<char> tag)
    {
        if (!tag.StartsWith(ColorTag)) return null;
        return tag[ColorTag.Length..] switch
        {
            "white" => new Color32(255, 255, 255, 255),
            "black" => new Color32(0, 0, 0, 255),
            "red" => new Color32(255, 0, 0, 255),
            "green" => new Color32(0, 128, 0, 255),
            "blue" => new Color32(0, 0, 255, 255),
            "yellow" => new Color32(255, 255, 0, 255),
            "orange" => new Color32(255, 165, 0, 255),
            ['#', .. var digits] => FromHex(digits),
            _ => null,
        };
    }

    private static Color32? FromHex(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8)) return null;
        if (!uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value)) return null;
        // Six digits get full alpha, so both lengths unpack alike: FF8000 becomes FF8000FF.
        if (digits.Length == 6) value = value << 8 | 0xFF;
        return new Color32((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }
}
