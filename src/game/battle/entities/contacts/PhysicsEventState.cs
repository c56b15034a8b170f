/// <summary>Whether a contact began, went on or ended in the latest physics step.</summary>
public enum PhysicsEventState
{
    Enter,
    Stay,
    Exit,
}
