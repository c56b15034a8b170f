/*
 * Turns a text into a flat list of letters, each stamped with the style in force where it stands.
 * Read offers every bracketed piece to TryApply, which changes the style or adds a sprite; if it
 * refuses, the bracket is read as an ordinary character. Open sizes and colors are kept as stacks
 * in buffers on Read's own frame, so a reader cannot outlive that call, while bold needs only a
 * depth.
 */
using System.Globalization;

namespace Parapet.Runtime;

/// <summary>Reads the size, color, b and sprite tags of a text; anything else between angle brackets is plain text.</summary>
internal ref struct RichText
{
    /// <summary>
    /// An opening size or color tag beyond this depth is refused and stays in the text.
    /// </summary>
    private const int MaxDepth = 8;
    private const int LongestTag = 64;

    private readonly List<Letter> letters;
    private readonly float baseSize;
    private readonly Span<float> sizes;
    private readonly Span<Color> colors;
    private int sizeDepth;
    private int colorDepth;
    private int boldDepth;

    private RichText(List<Letter> letters, float baseSize, Span<float> sizes, Span<Color> colors)
    {
        this.letters = letters;
        this.baseSize = baseSize;
        this.sizes = sizes;
        this.colors = colors;
    }

    /// <summary>Replaces the contents of <paramref name="letters"/> with those of the text.</summary>
    public static void Read(ReadOnlySpan<char> text, float size, bool useTags, List<Letter> letters)
    {
        letters.Clear();
        var reader = new RichText(letters, size, stackalloc float[MaxDepth], stackalloc Color[MaxDepth]);
        for (var i = 0; i < text.Length; i++)
        {
            // The length is the distance from one bracket to the other. For "<b>" it is 2: the tag
            // is the one character between, and skipping 2 leaves the loop's own step to pass the
            // closing bracket.
            var length = useTags && text[i] == '<' ? text.Slice(i, Math.Min(LongestTag, text.Length - i)).IndexOf('>') : -1;
            if (length > 0 && reader.TryApply(text.Slice(i + 1, length - 1)))
                i += length;
            else if (text[i] != '\r')
                reader.Add(text[i] == '\t' ? ' ' : text[i], null);
        }
    }

    private readonly void Add(char character, Sprite? sprite) => letters.Add(new Letter
    {
        Character = character,
        Sprite = sprite,
        Size = sizeDepth > 0 ? sizes[sizeDepth - 1] : baseSize,
        Color = colorDepth > 0 ? colors[colorDepth - 1] : null,
        Bold = boldDepth > 0,
    });

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        // The key keeps its equals sign, so "size=40" splits into "size=" and "40", while a bare
        // "size" matches no case and remains text.
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                // A closing tag with nothing open is still swallowed, and the depth stays at 0.
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "size=" when sizeDepth < MaxDepth && TryReadSize(value, out var size):
                sizes[sizeDepth++] = size;
                return true;
            case "/size":
                sizeDepth = Math.Max(0, sizeDepth - 1);
                return true;
            case "color=" when colorDepth < MaxDepth && HtmlColor.TryParse(value, out var color):
                colors[colorDepth++] = color;
                return true;
            case "/color":
                colorDepth = Math.Max(0, colorDepth - 1);
                return true;
            case "sprite=" or "sprite name=":
                Add(' ', Sprite.Named(value));
                return true;
            default:
                return false;
        }
    }

    private readonly bool TryReadSize(ReadOnlySpan<char> value, out float size)
    {
        // A percentage is taken of the base size, not of the enclosing tag's: with a base of 40,
        // "150%" gives 60. Signs and exponents are not accepted, so no size is negative.
        var isNumber = float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out size);
        if (value.EndsWith('%'))
            size *= baseSize / 100;
        return isNumber && float.IsFinite(size);
    }
}
