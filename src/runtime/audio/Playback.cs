namespace Parapet.Runtime;

/// <summary>How a source wants to be heard: its gain on the left and the right, its speed, and whether it repeats.</summary>
internal readonly record struct Playback(Vector2 Gain, float Pitch, bool Loop);
