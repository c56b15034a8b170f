/// <summary>The game's name for the toolkit's base of components that restyle something to match a toggle.</summary>
public abstract class TogglePropertiesModifier : SmarterKit.UI.TogglePropertiesModifier;
