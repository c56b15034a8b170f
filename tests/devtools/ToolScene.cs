using Parapet.Content;

namespace Parapet.DevTools.Tests;

/// <summary>A game whose only scene holds the console and the inspector.</summary>
internal static class ToolScene
{
    public static GameDefinition Definition { get; } = new()
    {
        Code = typeof(ToolScene).Assembly,
        Scenes = [() => [ConsoleScreen.Build(), InspectorScreen.Build()]],
        Resources = SdkResources.All.ToDictionary(),
    };
}
