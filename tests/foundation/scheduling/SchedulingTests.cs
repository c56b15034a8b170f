/*
 * Checks the task scheduler, the clip sequencer and a timer by what they play and when. Say writes
 * a word to the shared log and then lasts one second, while event handlers add brackets for start
 * and end. A string such as "a(b)" thus shows the order of clips and events at once. Sequencer
 * tests fill in the clips, call ResetAndPlay and let engine time pass.
 */
using EasySequencer;
using EzGame.Scheduler;
using static EasySequencer.SequencerClip;

namespace Parapet.Foundation.Tests;

public sealed class SchedulingTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Sequencer sequencer = new();
    private string played = "";

    public SchedulingTests()
    {
        sequencer.hostComponent = SceneObject.Create("Host").Transform;
        sequencer.OnSequenceStart = () => played += "(";
        sequencer.OnSequenceEnd = () => played += ")";
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_schedule_plays_in_turn_follows_changes_and_is_unregistered_at_its_end()
    {
        // Say is an iterator, so building these tasks writes nothing; a word appears only once its
        // task runs.
        var (removed, done) = (new Task(Say("x")), new Task(Say("y")));
        done.SetDone();
        var schedule = TaskScheduler.CreateSchedule(autoPlay: true).AddTask(new Task(Say("a"))).AddTask(removed).AddTask(done);
        var processor = TaskScheduler.TaskProcessors[schedule];
        schedule.OnStartSchedule += () => played += "(";
        schedule.OnEndSchedule += () => played += ")";

        engine.Wait(0.5f);
        Assert.Equal("(a", played);
        // Changed while "a" is still running: the removed task must not play, the new one must,
        // and the finished one is passed over.
        schedule.RemoveTask(removed).AddTask(new Task(Say("b")));
        engine.Wait(2);

        Assert.Equal(("(ab)", false, false), (played, schedule.IsRunning, processor.IsAlive()));
        Assert.Empty(TaskScheduler.TaskProcessors);
    }

    /// <summary>
    /// Untriggered, the sequence halts after b has ended, so c stays silent. A trigger given while
    /// a is still playing is remembered and lets b move on to c. c waits in turn, so no closing
    /// bracket appears.
    /// </summary>
    [Theory]
    [InlineData(EndMode.WaitForTrigger, false, "a(b!")]
    [InlineData(EndMode.InterruptOnTrigger, false, "a(b!")]
    [InlineData(EndMode.WaitForTrigger, true, "a(b!c")]
    public void A_clip_waits_for_its_trigger_unless_one_came_earlier(EndMode mode, bool triggeredEarly, string expected)
    {
        sequencer.AddRange([Clip("a"), new(Say("b"), mode) { atEnd = () => played += "!" }, Clip("c", EndMode.WaitForTrigger)]);
        sequencer.ResetAndPlay();
        if (triggeredEarly)
            sequencer.TriggerNext();

        engine.Wait(10);

        Assert.Equal(expected, played);
    }

    [Fact]
    public void Playing_a_running_sequence_ends_it_and_goes_on_from_the_next_clip()
    {
        sequencer.AddRange([Clip("a"), Clip("b")]);
        sequencer.InsertDelay(3, 1);
        sequencer.Play();
        // Play alone finds nothing to run, although clips were added; ResetAndPlay has to come
        // first.
        engine.ExpectError("Sequence empty");

        sequencer.ResetAndPlay();
        sequencer.Insert(0, Clip("x"));
        engine.ExpectError("you can not insert clip on started sequence");
        sequencer.Add(Clip("c"));
        // Play on a running sequence closes it and opens it again at the next clip, hence "a()(".
        // That clip is the three-second delay at index 1, still running after 2.9 seconds.
        sequencer.Play();
        engine.Wait(2.9f);
        Assert.Equal(("a()(", 1), (played, sequencer.currentlyPlayed));

        engine.Wait(3);
        // The delay, b and c take 3 + 1 + 1 = 5 of the 5.9 seconds. The index is -1 once the
        // sequence has ended.
        Assert.Equal(("a()(bc)", -1), (played, sequencer.currentlyPlayed));
    }

    [Fact]
    public void A_sequence_that_never_waits_starts_before_it_ends()
    {
        // A clip without content ends within the call that starts it, so the start event must not
        // come after the end event.
        sequencer.Add(new SequencerClip([], EndMode.autoPlayNext));
        sequencer.ResetAndPlay();
        engine.Step();

        Assert.Equal(("()", false), (played, sequencer.isStarted));
    }

    [Fact]
    public void A_sequence_restarted_by_its_own_clip_skips_nothing()
    {
        // a calls Play at its own end, when the sequence would move on anyway; only one of the two
        // may advance it, or b would be skipped.
        sequencer.AddRange([new(Say("a"), EndMode.autoPlayNext) { atEnd = sequencer.Play }, Clip("b"), Clip("c")]);
        sequencer.ResetAndPlay();
        engine.Wait(1.5f);
        Assert.Equal(("a()b(", 1), (played, sequencer.currentlyPlayed));

        engine.Wait(2);
        Assert.Equal("a()b(c)", played);
    }

    [Fact]
    public void A_pause_is_announced_and_holds_no_clip_back()
    {
        var pauses = 0;
        sequencer.OnSequencePaused = () => pauses++;
        sequencer.AddRange([Clip("a"), Clip("b")]);
        sequencer.ResetAndPlay();

        sequencer.Pause();
        // Pausing sets the flag and raises the event, but both clips still play to the end.
        engine.Wait(2.5f);
        Assert.Equal(("a(b)", 1, true), (played, pauses, sequencer.isPaused));

        sequencer.ResetAndPlay();
        Assert.False(sequencer.isPaused);
    }

    [Fact]
    public void A_timer_counts_game_time_until_it_is_paused()
    {
        var timer = new SmarterKit.Timer(SmarterKit.Timer.TimerType.Down, 10, play: true);
        Clock.TimeScale = 0.5f;
        engine.Step(frameTime: 0.2f);

        timer.UpdateTime();
        timer.Pause();
        timer.UpdateTime();

        // A 0.2 second frame at half speed is 0.1 of game time, so 10 becomes 9.9; the update
        // after the pause takes off nothing more.
        Assert.Equal(9.9f, timer.CurrentTime, 0.001f);
    }

    private SequencerClip Clip(string word, EndMode mode = EndMode.autoPlayNext) => new(Say(word), mode);

    /// <summary>
    /// The word is logged when the iterator is first advanced, and the pause then holds the clip
    /// for a second.
    /// </summary>
    private IEnumerable<Pause> Say(string word)
    {
        played += word;
        yield return Pause.Seconds(1);
    }
}
