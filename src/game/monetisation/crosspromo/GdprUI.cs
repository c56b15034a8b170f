using Quillmar.NuboSDK;

/// <summary>The button of the options panel that asks for consent again.</summary>
public sealed class GdprUI : Component
{
    public GameState? gameState;

    public void OnClickGDPR() => QuillmarSDK.CrossPromo.ShowGdpr();
}
