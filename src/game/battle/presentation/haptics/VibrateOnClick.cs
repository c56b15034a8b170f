/// <summary>Gives a pulse when the button on its object is clicked.</summary>
public sealed class VibrateOnClick : Component
{
    public HapticKind type;

    protected override void OnEnable() => Get<Button>()?.Clicked.Add(Vibrate);

    protected override void OnDisable() => Get<Button>()?.Clicked.Remove(Vibrate);

    private void Vibrate() => Haptics.Pulse(type);
}
