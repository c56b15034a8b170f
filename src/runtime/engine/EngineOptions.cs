namespace Parapet.Runtime;

/// <summary>The surroundings that a run is handed at boot.</summary>
public sealed record EngineOptions
{
    public required string DataFolder { get; init; }
    public int Seed { get; init; }

    /// <summary>The calendar time in UTC; the computer's own when not given.</summary>
    public Func<DateTime>? WallClock { get; init; }

    /// <summary>Hears the log from the very start.</summary>
    public Action<LogEntry>? OnLog { get; init; }

    /// <summary>Stand-ins for outside services and devices, which <see cref="Engine.Service{T}()"/> finds by type.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
