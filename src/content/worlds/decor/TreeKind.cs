namespace Parapet.Content;

/// <summary>A kind of tree: its model, a simpler one for the heights, and the colour of its stump.</summary>
internal sealed record TreeKind(Mesh Mesh, Mesh Distant, Color Bark);
