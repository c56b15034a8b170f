using Parapet.Content;

namespace Parapet.Testing;

/// <summary>The game's code with no scene, for testing a component by itself.</summary>
public static class EmptyGame
{
    // The SDK starts by itself wherever the game's code is, and needs its settings.
    public static GameDefinition Definition { get; } =
        new() { Code = typeof(EmptyGame).Assembly, Resources = SdkResources.All.ToDictionary() };
}
