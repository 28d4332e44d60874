/*
 * Defines small pictures as text, to be printed on models in the paints of Coats. Spaces part the
 * rows, and each letter is tied to its coat by the pairs after the text; a dot has no pair and so
 * no coat.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>Signs that are printed on models.</summary>
public static class Marks
{
    /// <summary>
    /// Eight rows of eight. Rows within a sign are kept equally long, so an edit should add or
    /// remove a column in all of them.
    /// </summary>
    public static readonly Stencil Skull = new(
        ".wwwwww. wwwwwwww w..ww..w w..ww..w wwwwwwww .ww..ww. .wwwwww. .w.ww.w.", ('w', Ivory));

    public static readonly Stencil Chevrons = new(
        "ww..ww... .ww..ww.. ..ww..ww. .ww..ww.. ww..ww...", ('w', Gold));

    public static readonly Stencil Teeth = new(
        "rrrrrrrrrrrrr rwwrwwrwwrwwr rrwrrwrrwrrwr .rrrrrrrrrrr.", ('r', Crimson), ('w', Ivory));

    public static readonly Stencil Flame = new(
        "...k.. ..kk.. ..kkk. k.kkk. kkkkkk kkrrkk kkrrkk .krrk.", ('k', Soot), ('r', Crimson));

    public static readonly Stencil Heart = new(
        ".rr..rr. rrrrrrrr rwrrrrrr rrrrrrrr .rrrrrr. ..rrrr.. ...rr...", ('r', Crimson), ('w', Ivory));

    public static readonly Stencil Bullets = new(
        ".o...o...o. ooo.ooo.ooo yyy.yyy.yyy yyy.yyy.yyy yyy.yyy.yyy yyy.yyy.yyy", ('o', Copper), ('y', Gold));
}
