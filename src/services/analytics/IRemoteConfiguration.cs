namespace Parapet.Services;

/// <summary>Tuning values that are set from outside the game, as texts by key.</summary>
public interface IRemoteConfiguration
{
    /// <summary>Raised on the main thread when the values first arrive and whenever they change.</summary>
    event Action? Updated;

    bool IsReady { get; }

    /// <summary>Fetches the values and keeps them fresh from then on.</summary>
    void Start();

    string GetValue(string key, string fallback);
}
