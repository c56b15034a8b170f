namespace QuillmarTools.Core.DesignPatterns;

/// <summary>A <see cref="SingletonAsset"/> that is reached through <see cref="Instance"/>.</summary>
public abstract class SingletonAsset<T> : SingletonAsset where T : SingletonAsset<T>
{
    private static T? instance;

    /// <summary>Null when the game has no such resource.</summary>
    public static T? Instance => instance;

    protected override void Initialize() => instance = (T)this;
}
