/*
 * Builds a sequence of menu clips in the first frame and then drives it by keys. Each clip wraps
 * an iterator that shows or hides menus, and its end mode says whether the next follows by itself
 * or waits for TriggerNext. ShowStartMenu is not part of this sequence.
 */
using EasySequencer;
using QuillmarTools.Menus;
using static EasySequencer.SequencerClip;

/// <summary>Plays a sequence of menus: Space starts it, and A releases the clip that waits for a trigger.</summary>
public sealed class SequencerTestScript : Component
{
    public Sequencer sequencer = null!;

    private static MenuList Screens => MenuManager.Instance.MenuList;

    public static IEnumerable<Pause> ShowStartMenu()
    {
        Screens.TapToStartMenu.Show();
        yield break;
    }

    protected override void OnFirstFrame()
    {
        // Replaces whatever the public field held before.
        sequencer = new Sequencer { hostComponent = this };
        // The calls only create iterators, so no menu changes until the sequencer steps them.
        sequencer.AddRange(
        [
            new(ShowIntroAndWait(), EndMode.autoPlayNext),
            new(ShowHealth(), EndMode.autoPlayNext),
            new(HideAll(), EndMode.autoPlayNext),
            new(ShowHealth(), EndMode.WaitForTrigger),
            new(ShowIntroAndWait(), EndMode.autoPlayNext),
        ]);
        sequencer.InsertDelay(3, position: 3);
        // Comes after the clips and the delay are in place, so that the build includes them.
        sequencer.BuildSequence();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space))
            sequencer.Play();
        if (Input.WasPressed(Key.A))
            sequencer.TriggerNext();
    }

    private static IEnumerable<Pause> ShowIntroAndWait()
    {
        Screens.IntroMenu.Show();
        yield return Pause.Seconds(1);
    }

    private static IEnumerable<Pause> ShowHealth()
    {
        Screens.HealthBarMenu.Show();
        yield return Pause.Seconds(3);
    }

    private static IEnumerable<Pause> HideAll()
    {
        MenuManager.Instance.HideAllMenusImmediately();
        // Ends without a pause, and makes the method an iterator like the other clips.
        yield break;
    }
}
