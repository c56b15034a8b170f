/*
 * Changes a number by a fixed step through two buttons. Load with a step must run first, as it
 * binds the buttons to Move, which reads the current value and hands the new one to Edit; that
 * stores and writes it, then redraws the label through onEdit.
 */
namespace QuillmarTools.Skarn;

/// <summary>Edits a number a step at a time.</summary>
public sealed class CounterAgent : Agent
{
    public Button backwardButton = null!;
    public Button forwardButton = null!;
    public Label backwardText = null!;
    public Label forwardText = null!;
    public Label currentText = null!;
    public float step;

    public void Load(float step)
    {
        Load();
        this.step = step;
        backwardText.Text = "-" + AsText(step);
        forwardText.Text = "+" + AsText(step);
        onEdit = ShowValue;
        Rebind(backwardButton, () => Move(-this.step));
        Rebind(forwardButton, () => Move(this.step));
    }

    public override void Tick()
    {
        // A live field can change without this editor, so its label is read afresh each frame;
        // without a target, redrawing is left to onEdit.
        if (Valid)
            ShowValue();
        base.Tick();
    }

    private void Move(float change)
    {
        // The number keeps its type: a change of 2.4 takes a float 5 to 7.4 but an int 5 to 7. A
        // null or any other type is left alone.
        switch (Value())
        {
            case float number: Edit(number + change); break;
            case int number: Edit(number + Scalar.RoundToInt(change)); break;
        }
    }

    private void ShowValue() => currentText.Text = AsText(Value());
}
