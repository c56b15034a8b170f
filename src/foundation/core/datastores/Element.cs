namespace QuillmarTools.Core.DesignPatterns.Datastores;

/// <summary>An entry of a <see cref="Store{T}"/>, with an initialisation that other code can wait for.</summary>
public class Element : DataAsset
{
    /// <summary>An element whose state is saved has to be authored with a fixed one, or the next run will not find it.</summary>
    public string guid = Identifiers.Next();

    public string _name = "Unnamed";

    private bool initialized;
    private Action? OnInitialize;

    public string Guid => guid;
    public new string Name => _name;

    public virtual void Initialize()
    {
        initialized = true;
        var waiting = OnInitialize;
        OnInitialize = null;
        waiting?.Invoke();
    }

    public void AfterInitialization(Action _OnInitialize)
    {
        if (initialized)
            _OnInitialize();
        else
            OnInitialize += _OnInitialize;
    }
}
