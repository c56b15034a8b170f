using System.Globalization;

namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>Turns the text messages by which the other phone platform answers into typed events.</summary>
public sealed class QuillmarIOSCallbackReceiver : Component
{
    public event Action<bool>? OnBoolResult;
    public event Action<int>? OnIntResult;

    public void ReceiveBool(string message)
    {
        if (bool.TryParse(message, out var value))
            OnBoolResult?.Invoke(value);
    }

    public void ReceiveInt(string message)
    {
        if (int.TryParse(message, CultureInfo.InvariantCulture, out var value))
            OnIntResult?.Invoke(value);
    }
}
