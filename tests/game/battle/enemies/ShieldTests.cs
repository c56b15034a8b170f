/*
 * Hits a shield on chosen frames and notes the frames in which its sound is processed, to show
 * that the ring is throttled by time.
 */
using QuillmarTools.SoundManager;

namespace Parapet.Game.Tests;

public sealed class ShieldTests : IDisposable
{
    private readonly BareField battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_shield_rings_at_most_once_in_a_tenth_of_a_second_however_often_it_is_hit()
    {
        var ring = SceneObject.Create("Ring").Add(new Sound
        {
            data = SoundData.Create(new AudioClip("Ring", 0.05f, samples => Array.Fill(samples, 0.1f)), 1, false),
        });
        var shield = SceneObject.Create("Shield").Add(new Shield
        {
            anim = SceneObject.Create("Model").Add(new AnimationController { Graph = new AnimationGraph().Accepts("Hit") }),
            shieldHitSound = ring,
        });
        var rings = new List<int>();
        ring.OnPreprocess += _ => rings.Add(Clock.Frame);

        var firstFrame = Clock.Frame;
        // The hits fall on frames 0, 3, 7, 8 and 15, and a tenth of a second is six frames. Frame
        // 7 rings only because the wait counts from the last ring, not from the silent hit on
        // frame 3.
        foreach (var frames in new[] { 3, 4, 1, 7, 1 })
        {
            shield.BeenHit();
            battle.Step(frames);
        }

        Assert.Equal([0, 7, 15], rings.Select(frame => frame - firstFrame));
    }
}
