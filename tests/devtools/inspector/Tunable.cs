/*
 * Supplies fields whose attribute arguments and types decide the editor: two numbers give a
 * slider's range, one number a counter's step, and a text leaves the choice to the field's type.
 */
using QuillmarTools.Skarn;

namespace Parapet.DevTools.Tests;

/// <summary>A component with a field for every kind of editor, and for none.</summary>
public sealed class Tunable : Component
{
    public enum Mood
    {
        /// <summary>
        /// The values run against the declaration order, so a mix-up of index and value shows.
        /// </summary>
        Calm = 5,
        Angry = 1,
    }

    [Skarn.Command(0, 10)] public int wholeSlider;
    [Skarn.Command(-1f, 1f)] public float tooHigh = 7;
    [Skarn.Command(2)] public int wholeCounter = 10;
    [Skarn.Command(0.5f)] public float counter = 1;
    [Skarn.Command("")] public float typed = 3;
    [Skarn.Command("")] public string text = "old";
    [Skarn.Command("")] public bool flag;
    [Skarn.Command("")] public Mood mood = Mood.Calm;
    [Skarn.Command("")] public Vector3 vector = new(1, 2, 3);
    [Skarn.Command("")] public Color unsupported;
    /// <summary>
    /// Stays null, so there is no value to edit.
    /// </summary>
    [Skarn.Command("")] public string? empty;
}
