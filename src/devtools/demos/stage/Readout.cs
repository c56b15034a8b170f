namespace Parapet.DevTools;

/// <summary>Keeps a label showing a value that a demo wants watched.</summary>
public sealed class Readout(Label label, Func<FormattableString> read) : Component
{
    protected override void OnAfterFrame() => label.Text = FormattableString.Invariant(read());
}
