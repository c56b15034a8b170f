namespace Parapet.Runtime;

/// <summary>Everything but the text itself that a text's layout depends on.</summary>
internal readonly record struct TextFormat(
    Font Font,
    float Size,
    bool Bold,
    bool UseTags,
    bool Wrap,
    bool ShrinkToFit,
    float Alignment,
    float LineHeight,
    float LetterSpacing,
    Vector2 Box);
