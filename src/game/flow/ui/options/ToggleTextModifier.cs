/// <summary>The game's name for the toolkit's component that colours a label by the state of a toggle.</summary>
public sealed class ToggleTextModifier : SmarterKit.UI.ToggleTextModifier;
