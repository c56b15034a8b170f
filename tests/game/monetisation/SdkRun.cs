/*
 * Runs the SDK in a test engine with one small scene, for tests that need no level. The static
 * helpers below build the game definition and service conditions while the base constructor's
 * arguments are evaluated, when no instance member can be used yet. The remote file is written in
 * the prepare step.
 */
using System.IO;
using Parapet.Content;
using Parapet.Services;
using Quillmar.NuboSDK;

namespace Parapet.Game.Tests;

/// <summary>A run of the SDK and its scene objects alone, with no level.</summary>
internal sealed class SdkRun(
    Action<ServiceConditions>? conditions = null, string? remoteConfig = null, string? missingResource = null)
    : TestEngine(
        Definition(missingResource), services: [Conditions(conditions)],
        prepare: folder => WriteRemoteConfig(folder, remoteConfig))
{
    /// <summary>The event-analytics events without their two stamps.</summary>
    public List<string> Events => Recorded("events").ConvertAll(WithoutStamps);

    /// <summary>
    /// Splits and joins on the same single space, so values that contain spaces themselves, such as
    /// a bonus list, come through unchanged.
    /// </summary>
    public static string WithoutStamps(string line) =>
        string.Join(' ', line.Split(' ').Where(word => !word.StartsWith("seq_id=") && !word.StartsWith("sess_playtime=")));

    /// <summary>
    /// With null no file is written and one already there stays. Tests also call it during a run to
    /// change the values.
    /// </summary>
    public static void WriteRemoteConfig(string folder, string? json)
    {
        if (json != null)
            File.WriteAllText(Path.Combine(folder, "remote-config.json"), json);
    }

    /// <summary>Answers the consent window and waits for the ads to load.</summary>
    public SdkRun Answering(bool consent)
    {
        // Asks again even after an earlier answer, so calls can be chained to change it. The
        // window must be able to appear, which it does not where consent does not apply. The 3
        // seconds count towards play time stamps.
        QuillmarSDK.CrossPromo.ShowGdpr();
        Press(consent ? ConsentWindow.AcceptCaption : ConsentWindow.RefuseCaption);
        Wait(3);
        return this;
    }

    public void WatchAd() => WaitUntil(() => Scenes.Find<AdWindow>() == null);

    private static GameDefinition Definition(string? missingResource) => new()
    {
        Code = typeof(SdkRun).Assembly,
        Resources = SdkResources.All.Where(resource => resource.Key != missingResource).ToDictionary(),
        Scenes = [() => [SdkObjects.ForTheRun(), new SceneObject("Analytics").With(NewAnalytics())]],
    };

    private static LevelAnalytics NewAnalytics() =>
        new() { analyticsMask = LevelAnalytics.AnalyticType.CustomFirebase, gameState = GameAssets.State };

    private static ServiceConditions Conditions(Action<ServiceConditions>? change)
    {
        var conditions = new ServiceConditions();
        change?.Invoke(conditions);
        return conditions;
    }
}
