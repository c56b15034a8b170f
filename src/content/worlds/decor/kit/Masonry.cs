namespace Parapet.Content;

/// <summary>The colours that a castle is built in.</summary>
internal sealed record Masonry(Color Stone, Color Roof, Color Window, Color Flag);
