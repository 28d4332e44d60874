/*
 * Judges a possible line end by the two characters around it; TextLayout remembers the last one
 * allowed.
 */
namespace Brimlock.Engine;

/// <summary>Where a line of mixed Chinese and Latin text may end.</summary>
public static class LineBreaks
{
    private const char FirstFullWidth = '\u2E80';
    private const string NeverStartsALine = "，。、；：！？）》〉」』】〕”’…—～·％,.;:!?)]}%";
    private const string NeverEndsALine = "（《〈「『【〔“‘￥([{$";

    public static bool IsFullWidth(char character) => character >= FirstFullWidth;

    public static bool AllowedBetween(char before, char after)
    {
        // The bans come first, so 好 and 。 stay together although both are full width.
        if (after == ' ' || NeverStartsALine.Contains(after) || NeverEndsALine.Contains(before)) return false;
        return before == ' ' || IsFullWidth(before) || IsFullWidth(after);
    }
}
