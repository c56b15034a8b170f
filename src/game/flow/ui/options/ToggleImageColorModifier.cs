/// <summary>The game's name for the toolkit's component that colours an image by the state of a toggle.</summary>
public sealed class ToggleImageColorModifier : SmarterKit.UI.ToggleImageColorModifier;
