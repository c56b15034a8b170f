using System.IO;
using QuillmarTools.Chestroom;

namespace Parapet.Testing;

/// <summary>What a <see cref="TestGame"/> finds when it first launches. By default, a new player's empty data folder.</summary>
public sealed record GameSetup
{
    /// <summary>From 0.</summary>
    public int World { get; init; }

    /// <summary>From 0, within the world.</summary>
    public int Level { get; init; }

    public int Money { get; init; }
    public int Keys { get; init; }

    /// <summary>Makes further changes to the player file before it is written.</summary>
    public Action<PlayerSave>? Player { get; init; }

    /// <summary>Fills a world-run file, which comes with a player file; there is none without it.</summary>
    public Action<PlayerWorldSave>? WorldRun { get; init; }

    /// <summary>The text of the remote configuration file.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Gets the data folder last, to put any file there.</summary>
    public Action<string>? Prepare { get; init; }

    /// <summary>A folder to play on in, which is kept; a temporary one when not given.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;
    public IReadOnlyList<object>? Services { get; init; }

    internal void WriteTo(string folder)
    {
        var player = new PlayerSave { WorldToLoad = World, LevelToLoad = Level, money = Money };
        // A world run without its player file belongs to nobody, and the game sets it aside.
        if (Player is not null || WorldRun is not null || (World, Level, Money) != default)
            Write(TestGame.PlayerFile, Record(player, Player));
        if (WorldRun is not null)
            Write(TestGame.WorldFile, Record(new PlayerWorldSave(), WorldRun));
        if (Keys > 0)
            Write(Preferences.FileName, $$"""{"{{ChestroomManager.KeysPreference}}":{{Keys}}}""");
        if (RemoteConfig is not null)
            Write("remote-config.json", RemoteConfig);
        Prepare?.Invoke(folder);

        void Write(string name, string text) => File.WriteAllText(Path.Combine(folder, name), text);
    }

    private static string Record<T>(T save, Action<T>? change) where T : notnull
    {
        change?.Invoke(save);
        return Json.Write(save);
    }
}
