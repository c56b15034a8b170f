/// <summary>The game's name for the toolkit's component that swaps an image's sprite with the state of a toggle.</summary>
public sealed class ToggleImageSpriteModifier : SmarterKit.UI.ToggleImageSpriteModifier;
