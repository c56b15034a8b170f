/*
 * Collects marked static fields and methods by reflection, then copies remote texts into the
 * fields. Initialize registers first and applies at once if the service is ready; each later
 * update applies again. One pass writes and reports all the values, then runs the marked methods,
 * and last releases the actions that wait for the first fetch.
 */
using System.Reflection;
using Parapet.Services;
using QuillmarTools.Core.BuildHelpers;
using QuillmarTools.Core.DesignPatterns;
using QuillmarTools.EasyFirebases;

namespace QuillmarTools.EasyRemoteConfigs;

/// <summary>Writes remote values into the static fields marked for them, and reports what it wrote.</summary>
[ScriptingSymbol("EASYREMOTECONFIG")]
public sealed class EasyRemoteConfig : Singleton<EasyRemoteConfig>
{
    /// <summary>The services that remote values can come from.</summary>
    public enum Backends
    {
        GameAnalytics,
    }

    private const string EventName = "EasyRemoteConfig";

    public bool initializeAtStart;
    public Backends backend;
    public List<RemoteConfig> remoteConfigs = [];
    public List<RemoteConfig> debugRemoteConfigs = [];

    private readonly List<Action> onRemoteConfigsUpdateds = [];
    private Action? whenRemoteConfigFetched;
    /// <summary>
    /// Turns true at the end of the first pass and is not reset, even by another Initialize.
    /// </summary>
    private bool isRemoteConfigFetched;

    private static IRemoteConfiguration Remote => OutsideServices.RemoteConfiguration;

    public void Initialize()
    {
        Register();
        if (backend != Backends.GameAnalytics)
            return;
        // The values may have arrived before this subscription, in which case no event would
        // announce them.
        if (Remote.IsReady)
            Apply();
        // Removing the handler before adding it keeps a single subscription when Initialize runs
        // twice.
        Remote.Updated -= Apply;
        Remote.Updated += Apply;
    }

    public void WhenRemoteConfigFetched(Action action)
    {
        if (isRemoteConfigFetched)
            action();
        else
            whenRemoteConfigFetched += action;
    }

    protected override void OnFirstFrame()
    {
        if (initializeAtStart)
            Initialize();
    }

    private void Register()
    {
        const BindingFlags statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Both lists are rebuilt from nothing, so registering again leaves no duplicates.
        remoteConfigs.Clear();
        onRemoteConfigsUpdateds.Clear();
        foreach (var type in Engine.Types)
        {
            foreach (var field in type.GetFields(statics))
            {
                if (field.GetCustomAttribute<RemoteConfigAttribute>() is { } mark)
                    remoteConfigs.Add(new RemoteConfig(mark.Key, mark.Description, field));
            }
            foreach (var method in type.GetMethods(statics))
            {
                if (method.IsDefined(typeof(OnRemoteConfigsUpdatedAttribute)))
                    onRemoteConfigsUpdateds.Add(() => method.Invoke(null, null));
            }
        }
    }

    private void Apply()
    {
        var report = EasyFirebase.Instance.EventCustom(EventName);
        foreach (var config in remoteConfigs)
        {
            // The last text serves as the default. With an int field at 30, a fetched "45" sets
            // both to 45; a fetched "abc" leaves the field at 30, yet "abc" is kept and reported.
            config.SetValue(Remote.GetValue(config.Key, config.Value));
            OutsideServices.GameAnalytics.Design($"{EventName}:{config.Key}:{config.Value}");
            report.AddParameter(config.Key, config.Value);
        }
        report.Send();

        // Runs after the loop above, so a marked method can read any tuned field, not just its
        // own.
        foreach (var action in onRemoteConfigsUpdateds)
            action();
        // Set before the waiting actions run, so one that calls WhenRemoteConfigFetched again is
        // served directly.
        isRemoteConfigFetched = true;
        Continuation.RunOnce(ref whenRemoteConfigFetched);
    }
}
