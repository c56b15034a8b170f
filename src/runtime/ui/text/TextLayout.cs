using System.Runtime.InteropServices;

namespace Parapet.Runtime;

/// <summary>Breaks a text into lines and gives each letter its place, reusing its buffers from one text to the next.</summary>
internal sealed class TextLayout
{
    /// <summary>The side of an inline sprite, in ems.</summary>
    public const float SpriteSize = 1.1f;

    /// <summary>How much a bold letter grows on each side, in ems.</summary>
    public const float BoldWeight = 0.018f;

    // The font's own space is so narrow that outlines would close it.
    private const float SpaceWidth = 0.25f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.2f;

    private readonly List<Letter> letters = [];
    private TextFormat format;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The size of the laid-out text, before <see cref="Scale"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>What the text has to be multiplied by to fit its box; 1 unless it may shrink.</summary>
    public float Scale { get; private set; } = 1;

    public bool IsFor(in TextFormat wanted) => format == wanted;

    public void Build(ReadOnlySpan<char> text, in TextFormat wanted)
    {
        format = wanted;
        RichText.Read(text, format.Size, format.UseTags, letters);
        Scale = 1;
        Flow(format.Wrap ? format.Box.X : float.PositiveInfinity);
        if (format.ShrinkToFit)
            Shrink();
    }

    private void Shrink()
    {
        while (format.Wrap && Size.Y * Scale > format.Box.Y && Scale > SmallestScale)
        {
            Scale *= ShrinkStep;
            Flow(format.Box.X / Scale);
        }

        if (Size.X * Scale > format.Box.X)
            Scale = MathF.Max(SmallestScale, format.Box.X / Size.X);
    }

    private void Flow(float maxWidth)
    {
        var rest = CollectionsMarshal.AsSpan(letters);
        var size = Vector2.Zero;
        while (!rest.IsEmpty)
        {
            var line = rest[..LineLength(rest, maxWidth)];
            var lineSize = Place(line, size.Y);
            size = new Vector2(MathF.Max(size.X, lineSize.X), size.Y + lineSize.Y);
            rest = rest[line.Length..];
        }

        // Each line was placed about its own alignment point.
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters))
            letter.Pen.X += size.X * format.Alignment;
        Size = size;
    }

    private int LineLength(ReadOnlySpan<Letter> text, float maxWidth)
    {
        var width = 0f;
        var lastBreak = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i].Character == '\n')
                return i + 1;
            width += Advance(text[i]);
            if (width > maxWidth && i > 0 && !text[i].IsBlank)
                return lastBreak > 0 ? lastBreak : i;
            if (text[i].IsBlank || IsIdeograph(text[i].Character))
                lastBreak = i + 1;
        }

        return text.Length;
    }

    private Vector2 Place(Span<Letter> line, float top)
    {
        float pen = 0, width = 0, tallest = 0;
        foreach (ref var letter in line)
        {
            letter.Pen.X = pen;
            pen += Advance(letter);
            if (!letter.IsBlank || (!format.Wrap && letter.Character != '\n'))
                width = pen;
            if (letter.Character != '\n' || line.Length == 1)
                tallest = MathF.Max(tallest, letter.Size);
        }

        // Capitals and digits sit in the middle of the line, so that a centred label looks centred.
        var height = tallest * format.LineHeight;
        var baseline = -top - (height + tallest * format.Font.CapHeight) / 2;
        foreach (ref var letter in line)
            letter.Pen = new Vector2(letter.Pen.X - width * format.Alignment, baseline);
        return new Vector2(width, height);
    }

    private float Advance(in Letter letter)
    {
        if (letter.Character == '\n')
            return 0;
        var ems = letter.IsBlank ? SpaceWidth : letter.Sprite is null ? format.Font[letter.Character].Advance : SpriteSize;
        return letter.Size * (ems + format.LetterSpacing + (letter.Bold || format.Bold ? 2 * BoldWeight : 0));
    }

    private static bool IsIdeograph(char character) => character is >= '\u4E00' and <= '\u9FFF';
}
