namespace Parapet.Services;

/// <summary>What happened to the level that a progression event names.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
