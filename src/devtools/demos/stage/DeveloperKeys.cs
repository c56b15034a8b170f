namespace Parapet.DevTools;

/// <summary>Turns developer mode on, so that keys, gizmos and the inspector work in a demo.</summary>
public sealed class DeveloperKeys : Component
{
    protected override void OnFirstFrame() => Input.DeveloperMode = true;
}
