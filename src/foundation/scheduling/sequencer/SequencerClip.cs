namespace EasySequencer;

/// <summary>One routine of a <see cref="Sequencer"/>, and what happens when it is over.</summary>
public sealed class SequencerClip(IEnumerable<Pause> routine, SequencerClip.EndMode endMode)
{
    public IEnumerable<Pause> routineClip = routine;
    public EndMode endMode = endMode;
    public Action? atStart;
    public Action? atEnd;

    /// <summary>Whether the next clip follows at once or after a trigger. No mode cuts a running clip short.</summary>
    public enum EndMode { autoPlayNext, WaitForTrigger, InterruptOnTrigger }
}
