/// <summary>The switch that every vibration of the game goes through.</summary>
public sealed class Haptics : Component
{
    public static bool IsDisable { get; set; }

    public static void Toggle() => IsDisable = !IsDisable;

    /// <summary>Gives a pulse unless haptics are switched off.</summary>
    public static void Pulse(HapticKind kind)
    {
        if (!IsDisable)
            Haptic.Pulse(kind);
    }
}
