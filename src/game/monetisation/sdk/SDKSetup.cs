/*
 * Runs before the first scene and builds one host object per component, each kept across scene
 * loads.
 */
using Parapet.Services;
using Quillmar.Internal.Analytics;

namespace Quillmar.NuboSDK;

/// <summary>Creates the SDK's three persistent objects before the first scene loads.</summary>
public static class SDKSetup
{
    public static string MainObjectName => "QuillmarSDK";

    [BeforeFirstScene]
    public static void SetupSDK()
    {
        // The name searched for is the one given to the host below; if they differed, a repeated
        // run would create everything again.
        if (Scenes.FindByName(MainObjectName) != null)
            return;
        CreatePersistent<AppsFlyerManager>(AppsFlyerManager.ObjectName);
        CreatePersistent<QuillmarSDK>(MainObjectName);
        CreatePersistent<GameAnalyticsAgent>("GameAnalytics");
    }

    private static void CreatePersistent<T>(string name) where T : Component, new()
    {
        var host = SceneObject.Create(name);
        host.Add<T>();
        host.KeepAcrossLoads();
    }
}
