namespace Parapet.Runtime;

/// <summary>Something that can vibrate. The desktop has none; tests hand one in to listen.</summary>
public interface IHapticDevice
{
    void Start();

    void Pulse(HapticKind pulse);

    void Release();
}
