namespace Parapet.Runtime;

/// <summary>Marks a class whose instances a copied scene object refers to instead of duplicating.</summary>
public interface ISharedByCopies;
