/*
 * Builds demos that need no world, only a backdrop, a heading and a footer of text and buttons.
 * Each one opens a DemoStage.Panel, runs the script under demonstration on an object of its own,
 * and binds the script's methods to buttons. Text panels and the button grid stack in the footer
 * in the order they are first asked for, so the order of calls is also the layout.
 */
using QuillmarCrossPromotion.NativeSDK;
using QuillmarTools.Core.Save;
using QuillmarTools.Core.Save.Examples;
using QuillmarTools.NuboAds;
using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>The demos that are buttons and text.</summary>
internal static class PanelDemos
{
    public static IEnumerable<SceneObject> Scheduler()
    {
        // Size 84 makes a tall log: 12 * 84 * 1.2 + 72 = 1281.6 units, which fits because there is
        // just one button.
        var stage = DemoStage.Panel("SCHEDULER", "Two tasks in a row: the second waits for the first.").ShowLog(12, size: 84);
        stage.Run(new SchedulerDemo());
        // A demo's definition holds a single scene, so loading scene 0 starts this one afresh.
        return stage.Button("AGAIN", () => Scenes.Load(0), Theme.Green).Build();
    }

    public static IEnumerable<SceneObject> Inspector()
    {
        var stage = DemoStage.Panel("INSPECTOR", "Open the inspector: the dummy has one member of every kind.").ShowLog(8);
        var dummy = stage.Run(new Dummy { health = 100, message = "Hello" });
        var other = stage.Run(new Dummy2());
        stage.Run(new SelectLevelInEditor());
        // The delegate reads the live objects, so values changed in the inspector show up here.
        // The text has six lines, to match the count passed to Watch.
        stage.Watch(6, () => $"""
            dead = {dummy.dead}
            index = {dummy.index}
            health = {dummy.health}
            message = {dummy.message}
            animal = {dummy.animal}
            euh = {other.euh}
            """);
        return stage.Add(InspectorScreen.Build()).Build();
    }

    public static IEnumerable<SceneObject> Save()
    {
        var stage = DemoStage.Panel("SAVE", "Change the record, save it, reset it, and load it back.");
        // The sheet is made here, before the first button, which puts the record above the grid.
        var script = stage.Run(new TestScript
        {
            _debugText = stage.Sheet(7, size: 68),
            _saveData = new AssetSaveData { saveConfig = new FileConfiguration { fileName = "asset" } },
        });
        return stage
            .Button("CHANGE", script.OnClickModifyData)
            .Button("SAVE", script.OnClickSave, Theme.Green)
            .Button("RESET", script.OnClickResetData, Theme.Red)
            .Button("LOAD", script.OnClickLoad, Theme.Orange)
            .Build();
    }

    public static IEnumerable<SceneObject> Sound()
    {
        var stage = DemoStage.Panel("SOUND", "Blue works one looping sound. Purple makes new ones.");
        var loop = stage.Run(new Sound { data = Sounds.FlameLoop });
        var script = stage.Run(new ExampleScript { soundToCreate = Sounds.Victory.Disposable(), TestingSound = loop });
        // The heading tells the player what blue and purple do. Buttons without a colour get blue
        // from DemoStage.Button, so a new default or a recoloured button would make that hint
        // wrong.
        return stage
            .Watch(3, () => $"""
                State: {loop.PlayingStatus}
                Volume: {loop.NormalizedVolume:0.00}
                Muted: {SoundManager.Instance.IsMuted}
                """)
            .Button("PLAY", script.PlaySound)
            .Button("PAUSE", script.PauseSound)
            .Button("STOP", script.StopSound)
            .Button("ONE SHOT", script.PlayOneShot)
            .Button("FADE IN", () => script.FadeInSound(2))
            .Button("FADE OUT", () => script.FadeOutSound(2))
            .Button("ON AN OBJECT", () => script.CreateSoundOnObject(SceneObject.Create("Speaker")), Theme.Purple)
            .Button("AS A CHILD", script.CreatePooledSound, Theme.Purple)
            .Button("IN THE SCENE", script.CreateSoundInScene, Theme.Purple)
            .Button("MUTE", script.ToggleMute, Theme.Red)
            .Build();
    }

    public static IEnumerable<SceneObject> Promotion()
    {
        var stage = DemoStage.Panel("PROMOTION", "The consent window, the promotion and the square.").ShowLog(5, size: 32);
        var demo = stage.Run(new QuillmarDemo { _gdprValue = stage.Sheet(1, Theme.BodySize) });
        // Stands in the sheet until the script writes an answer. The field was set in the
        // initialiser just above, so it is not null.
        demo._gdprValue!.Text = "Consent not checked yet";
        // Giving consent brings up the banner, which the buttons must stay clear of.
        stage.Run(new AdsManager());
        // The spacer comes last because the column runs downwards: it lifts the grid by 480 units
        // and the layout's spacing.
        return stage
            .Button("SHOW SQUARE", demo.OnShowSquare)
            .Button("REMOVE SQUARE", demo.OnRemoveSquare)
            .Button("ASK CONSENT", demo.OnShowGDPRButton, Theme.Green)
            .Button("CHECK CONSENT", demo.OnCheckGDPRButton, Theme.Green)
            .Button("PROMOTION", demo.OnVideoButton, Theme.Purple)
            .Spacer(480)
            .Build();
    }
}
