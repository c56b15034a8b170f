namespace Parapet.Runtime;

/// <summary>The ways in which a routine can wait.</summary>
internal enum PauseKind
{
    NextFrame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Work,
    Nested,
}
