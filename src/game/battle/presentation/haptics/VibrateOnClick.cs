/// <summary>Gives a pulse when the button on its object is clicked.</summary>
public sealed class VibrateOnClick : Component
{
    public HapticKind type;

    protected override void OnEnable() => Get<Button>()?.OnClick.Add(Vibrate);

    protected override void OnDisable() => Get<Button>()?.OnClick.Remove(Vibrate);

    private void Vibrate() => Haptics.Pulse(type);
}
