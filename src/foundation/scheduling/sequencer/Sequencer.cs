/*
 * Runs a list of routine clips in order, as one routine on the host component, which must be set
 * before Play. BuildSequence copies SequenceClips into a queue, Play takes the first clip from it,
 * and PlayClips runs each clip between its start and end actions, then waits for TriggerNext
 * unless the clip's mode lets the next one follow. ResetAndPlay does both steps, to play the whole
 * list from the top. Stop ends a run, whether called from outside or by PlayClips after the last
 * clip, and raises OnSequenceEnd.
 */
using static System.FormattableString;
using Wait = Parapet.Runtime.Pause;

namespace EasySequencer;

/// <summary>Plays clips one after another on a host component, waiting for a trigger where a clip asks for one.</summary>
public sealed class Sequencer
{
    public Component hostComponent = null!;
    public List<SequencerClip> SequenceClips = [];
    public Action? OnSequenceStart;
    public Action? OnSequenceEnd;
    public Action? OnSequencePaused;

    private readonly Queue<SequencerClip> clipQueue = new();
    private Routine? updateRoutine;
    private SequencerClip currentClipPlayed = null!;
    /// <summary>
    /// A trigger given while a clip is still running is kept, and ends the next wait at once.
    /// </summary>
    private bool triggerNext;
    private bool canPlay;
    private int timesStopped;

    /// <summary>A note for the sequence's user: the clips run on regardless.</summary>
    public bool isPaused { get; private set; }

    public bool isStarted { get; private set; }
    /// <summary>
    /// A clip listed twice gives the index of its first place.
    /// </summary>
    public int currentlyPlayed => isStarted ? SequenceClips.IndexOf(currentClipPlayed) : -1;

    public void BuildSequence()
    {
        clipQueue.Clear();
        SequenceClips.ForEach(clipQueue.Enqueue);
    }

    public void Add(SequencerClip clip)
    {
        SequenceClips.Add(clip);
        if (isStarted)
            clipQueue.Enqueue(clip);
    }

    public void AddRange(IEnumerable<SequencerClip> clips) => clips.ToList().ForEach(Add);

    public void Insert(int i, SequencerClip clip)
    {
        if (isStarted)
            Log.Error("you can not insert clip on started sequence");
        else
            SequenceClips.Insert(i, clip);
    }

    public void AddDelay(float delay) => Add(Delay(delay));

    public void InsertDelay(float delay, int position) => Insert(position, Delay(delay));

    /// <summary>Plays on from the next queued clip; <see cref="BuildSequence"/> fills the queue.</summary>
    public void Play()
    {
        if (clipQueue.Count == 0)
        {
            Log.Error("Sequence empty");
            return;
        }

        isPaused = false;
        SetNextClipAsCurrent();
        // Restarting a running sequence raises OnSequenceEnd for the old run before
        // OnSequenceStart for the new one.
        if (isStarted)
            Stop();

        (isStarted, updateRoutine) = (true, null);
        // The routine's first step runs inside this call, while updateRoutine is still null;
        // PlayClips reads that null as a start not yet announced.
        updateRoutine = hostComponent.Run(PlayClips());
        OnSequenceStart?.Invoke();
    }

    public void ResetAndPlay()
    {
        BuildSequence();
        Play();
    }

    public void Stop()
    {
        updateRoutine?.Stop();
        timesStopped++;
        isStarted = false;
        OnSequenceEnd?.Invoke();
    }

    public void Pause()
    {
        isPaused = true;
        OnSequencePaused?.Invoke();
    }

    public void TriggerNext() => triggerNext = true;

    private static SequencerClip Delay(float seconds) => new([Wait.Seconds(seconds)], SequencerClip.EndMode.autoPlayNext);

    private void SetNextClipAsCurrent()
    {
        canPlay = clipQueue.Count > 0;
        if (!canPlay)
            return;
        currentClipPlayed = clipQueue.Dequeue();
        Log.Info(Invariant($"next clip =  {Clock.Time} => {currentClipPlayed.routineClip}"));
    }

    private IEnumerable<Wait> PlayClips()
    {
        // Read at the first step, after any Stop made by Play. If a clip restarts the sequence,
        // the count goes from 0 to 1: the new run holds 1 and goes on, the old one holds 0 and
        // breaks off.
        var stopsBefore = timesStopped;
        while (canPlay)
        {
            // Kept in a local because a clip that calls Play changes currentClipPlayed, and atEnd
            // must still be that of the clip that ran.
            var clip = currentClipPlayed;
            clip.atStart?.Invoke();
            yield return Wait.For(clip.routineClip);
            clip.atEnd?.Invoke();

            // The clip may have stopped the sequence or started it afresh, and this step still runs on.
            if (timesStopped != stopsBefore)
                yield break;

            if (clip.endMode != SequencerClip.EndMode.autoPlayNext)
            {
                Log.Info(Invariant($"wait until trigger next {Clock.Time}"));
                while (!triggerNext)
                    yield return Wait.NextFrame;
                triggerNext = false;
            }
            SetNextClipAsCurrent();
        }

        // Clips that never wait are over before Play has announced the start.
        if (updateRoutine is null)
            yield return Wait.NextFrame;

        Log.Info(Invariant($"Sequence end {Clock.Time}"));
        Stop();
    }
}
