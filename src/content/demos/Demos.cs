using System.IO;

namespace Parapet.Content;

/// <summary>The demonstration scenes that <c>--demo NAME</c> starts in place of the game.</summary>
public static class Demos
{
    public static IReadOnlyDictionary<string, GameDefinition> All { get; } = new SortedDictionary<string, GameDefinition>
    {
        ["arrows"] = Of(FieldDemos.Arrows),
        ["camera"] = Of(CaptureDemos.CameraRig),
        ["capture"] = ParapetGame.Definition with { Scenes = [CaptureDemos.StartSceneWithHand, GameScene.Build] },
        ["chest-room"] = Of(FieldDemos.ChestRoomButtons),
        ["crowd"] = Of(StudioDemos.Crowd),
        ["gizmos"] = Of(StudioDemos.Gizmos),
        ["impulse"] = Of(StudioDemos.Impulse),
        ["inspector"] = Of(PanelDemos.Inspector),
        ["pool"] = Of(StudioDemos.Pool),
        ["power-ups"] = Of(FieldDemos.PowerUps),
        ["promotion"] = Of(PanelDemos.Promotion),
        ["save"] = Of(PanelDemos.Save),
        ["scheduler"] = Of(PanelDemos.Scheduler),
        ["sequencer"] = Of(FieldDemos.Sequencer),
        ["sound"] = Of(PanelDemos.Sound),
        ["store"] = Of(StoreDemo.Build),
        ["touch"] = Of(StudioDemos.Touch),
    };

    /// <summary>Each demo saves in a folder of its own, so that none can touch the player's files.</summary>
    public static string DataFolderOf(string demo, string playersFolder) => Path.Combine(playersFolder, "demos", demo);

    private static GameDefinition Of(Func<IEnumerable<SceneObject>> scene) => ParapetGame.Definition with { Scenes = [scene] };
}
