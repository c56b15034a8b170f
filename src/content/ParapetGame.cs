/*
 * Holds the one GameDefinition that boots the game, which the demos copy with other scenes.
 */
using QuillmarTools.Core.BuildHelpers;

namespace Parapet.Content;

/// <summary>The whole game, as the runtime boots it.</summary>
public static class ParapetGame
{
    /// <summary>
    /// A key in both spread lists makes the constructor throw, while the two indexed entries
    /// replace equal keys.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        Code = typeof(ParapetGame).Assembly,
        Scenes = [StartScene.Build, GameScene.Build],
        Resources = new Dictionary<string, Func<object>>([.. SdkResources.All, .. Worlds.Resources])
        {
            ["BuildHelpersSetting"] = () => new BuildSetting { buildType = BuildTypes.Launch },
            ["ScriptingSymbolManaged"] = () => new ScriptingSymbolManaged(),
        },
    };
}
