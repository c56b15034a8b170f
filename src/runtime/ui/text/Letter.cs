namespace Parapet.Runtime;

/// <summary>One character or inline sprite of a text, with the style its tags gave it and, once laid out, its place.</summary>
internal struct Letter
{
    public char Character;
    public Sprite? Sprite;
    public float Size;
    public Color? Color;
    public bool Bold;

    /// <summary>The pen on the baseline, from the top left corner of the text.</summary>
    public Vector2 Pen;

    public readonly bool IsBlank => Sprite is null && char.IsWhiteSpace(Character);
}
