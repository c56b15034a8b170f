namespace Parapet.Runtime;

/// <summary>Authored data that lives outside any scene and is shared by everything that refers to it.</summary>
public abstract class DataAsset : ISharedByCopies
{
    public string Name
    {
        get => field ??= AssetMenuAttribute.DefaultNameOf(GetType());
        set;
    }

    public override string ToString() => Name;
}
