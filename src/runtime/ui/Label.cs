using System.Globalization;

namespace Parapet.Runtime;

/// <summary>Draws outlined text that understands the size, color, b and sprite tags.</summary>
public sealed class Label : Graphic
{
    // A text is held as a string or, when it came as a span, in the buffer; the string is then made only if it is asked for.
    private string? text = "";
    private char[] buffer = [];
    private int length;
    private bool changed = true;
    [NotCopied] private readonly TextLayout layout = new();

    public string Text
    {
        get => text ??= new string(buffer, 0, length);
        set
        {
            changed |= !Characters.SequenceEqual(value);
            text = value ?? "";
        }
    }

    public Font Font { get; set; } = Font.Default;
    public float FontSize { get; set; } = 48;
    public bool Bold { get; set; }

    /// <summary>Where the text sits in its rectangle: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set; }

    /// <summary>Makes the text smaller rather than let it spill out of its rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>Keeps the rectangle as wide as the text, for use in a row.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Keeps the rectangle as high as the text, for use in a column.</summary>
    public bool FitHeight { get; set; }

    public bool UseTags { get; set; } = true;

    /// <summary>The distance from one line to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.2f;

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing { get; set; } = 0.01f;

    /// <summary>The outline's width in ems, up to about 0.15; 0 for none.</summary>
    public float OutlineWidth { get; set; } = 0.09f;

    public Color OutlineColor { get; set; } = Color.Hex(0x1B2340);

    /// <summary>How far the shadow is displaced, in ems; zero for none.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>The outline's colour unless set.</summary>
    public Color? ShadowColor { get; set; }

    /// <summary>How many characters are drawn. The others keep their room, so a text being revealed does not move.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters, without tags.</summary>
    public int CharacterCount => LayOut(UiRect.Size).Letters.Length;

    /// <summary>The room that the text takes up as it is drawn.</summary>
    public Vector2 TextSize
    {
        get
        {
            var laidOut = LayOut(UiRect.Size);
            return laidOut.Size * laidOut.Scale;
        }
    }

    /// <summary>The characters that the font cannot draw.</summary>
    public string MissingCharacters => string.Concat(Text.Where(character => !char.IsControl(character) && !Font.Has(character)));

    private ReadOnlySpan<char> Characters => text is null ? buffer.AsSpan(0, length) : text;

    /// <summary>Shows a text that was formatted on the stack, without allocating.</summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        if (Characters.SequenceEqual(characters))
            return;
        if (buffer.Length < characters.Length)
            buffer = new char[characters.Length + 16];
        characters.CopyTo(buffer);
        (text, length, changed) = (null, characters.Length, true);
    }

    /// <summary>Shows a number without allocating, in place of the "{0}" of <paramref name="template"/>.</summary>
    public void SetNumber<T>(T number, string template = "{0}", string? format = null) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out var count, format, CultureInfo.InvariantCulture);
        SetText(template, digits[..count]);
    }

    /// <summary>Shows <paramref name="template"/> with a value in place of its "{0}", without allocating.</summary>
    public void SetText(ReadOnlySpan<char> template, ReadOnlySpan<char> value)
    {
        var at = template.IndexOf("{0}");
        if (at < 0)
        {
            SetText(template);
            return;
        }

        Span<char> whole = stackalloc char[template.Length - 3 + value.Length];
        template[..at].CopyTo(whole);
        value.CopyTo(whole[at..]);
        template[(at + 3)..].CopyTo(whole[(at + value.Length)..]);
        SetText(whole);
    }

    /// <summary>How far into a single line a character starts; past the last one, the width of the line.</summary>
    internal float WidthBefore(int index)
    {
        var laidOut = LayOut(UiRect.Size);
        return (index < laidOut.Letters.Length ? laidOut.Letters[index].Pen.X : laidOut.Size.X) * laidOut.Scale;
    }

    internal override void Draw(UiDrawList list, in Placement placement)
    {
        var box = Sides.Size(placement.Bounds);
        var laidOut = LayOut(box);
        var size = laidOut.Size * laidOut.Scale;
        var topLeft = Sides.Min(placement.Bounds) + (box - size) * Alignment + size with { X = 0 };
        var letters = laidOut.Letters[..Math.Clamp(VisibleCharacters, 0, laidOut.Letters.Length)];

        var quad = QuadAt(placement);
        quad.ToScreen = Matrix3x2.CreateScale(laidOut.Scale) * Matrix3x2.CreateTranslation(topLeft) * quad.ToScreen;
        quad.Kind = UiQuadKind.Glyph;

        // Layer by layer, or each letter's outline would bite into the letter before it.
        if (ShadowOffset != Vector2.Zero)
            DrawBacking(list, quad, letters, (ShadowColor ?? OutlineColor) * placement.Tint, ShadowOffset, placement.Tint.A);
        if (OutlineWidth > 0)
            DrawBacking(list, quad, letters, OutlineColor * placement.Tint, Vector2.Zero, placement.Tint.A);
        foreach (ref readonly var letter in letters)
            DrawFace(list, quad, letter, placement.Tint with { A = placement.Tint.A * Alpha });
    }

    private void DrawBacking(UiDrawList list, UiQuad quad, ReadOnlySpan<Letter> letters, Color color, Vector2 offset, float fade)
    {
        // The backing fades faster than the face, through which it would otherwise show as a dark smudge.
        quad.TopColor = quad.BottomColor = color with { A = color.A * fade * Alpha * Alpha };
        foreach (ref readonly var letter in letters)
        {
            if (letter.Sprite is null)
                DrawGlyph(list, quad, letter, OutlineWidth, offset);
        }
    }

    private void DrawFace(UiDrawList list, UiQuad quad, in Letter letter, Color tint)
    {
        if (letter.Sprite is null)
        {
            if (letter.Color is { } color)
                quad.TopColor = quad.BottomColor = color * tint;
            DrawGlyph(list, quad, letter, 0, Vector2.Zero);
            return;
        }

        var corner = letter.Pen + new Vector2(0, letter.Size * (Font.CapHeight - TextLayout.SpriteSize) / 2);
        var bounds = Sides.Between(corner, corner + new Vector2(letter.Size * TextLayout.SpriteSize));
        quad.TopColor = quad.BottomColor = tint;
        list.AddSprite(quad, bounds, list.Find(letter.Sprite).Uv, bounds);
    }

    private void DrawGlyph(UiDrawList list, UiQuad quad, in Letter letter, float thickening, Vector2 offset)
    {
        if (letter.IsBlank)
            return;
        if (Bold || letter.Bold)
            thickening += TextLayout.BoldWeight;
        var glyph = Font[letter.Character];
        var pen = letter.Pen + offset * letter.Size;
        quad.Bounds = glyph.Bounds * letter.Size + Sides.Between(pen, pen);
        quad.Source = glyph.Uv;
        quad.Rounding = MathF.Min(thickening / Font.Spread, 0.85f);
        quad.Softness = Font.Spread * letter.Size;
        list.Add(quad);
    }

    private TextLayout LayOut(Vector2 box)
    {
        // Only the sides that matter go into the format, so that resizing the others lays nothing out again.
        box = new Vector2(Wrap || ShrinkToFit ? box.X : 0, Wrap && ShrinkToFit ? box.Y : 0);
        var format = new TextFormat(
            Font, FontSize, Bold, UseTags, Wrap, ShrinkToFit, Alignment.X, LineHeight, LetterSpacing, box);
        if (changed || !layout.IsFor(format))
            layout.Build(Characters, format);
        changed = false;
        return layout;
    }
}
