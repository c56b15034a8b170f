namespace Parapet.Runtime;

/// <summary>Sends pulses to the haptic device, if the run has one.</summary>
public static class Haptic
{
    public static void Start() => Engine.Service<IHapticDevice>()?.Start();

    public static void Pulse(HapticKind pulse) => Engine.Service<IHapticDevice>()?.Pulse(pulse);

    public static void Release() => Engine.Service<IHapticDevice>()?.Release();
}
