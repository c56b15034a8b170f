/*
 * Checks the pooled texts that float over a battle, by asking the poolers for instances and
 * counting what is showing after some game time.
 */
namespace Parapet.Game.Tests;

public sealed class FloatingTextTests : IDisposable
{
    private readonly BareField battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(75, 0.5f)]
    [InlineData(300, 1)]
    public void A_number_is_rounded_up_sized_by_its_distance_and_gone_after_its_life(float z, float size)
    {
        // 12.2 is rounded up to 13. The number is still there after 0.4 s and gone by 0.55 s.
        HitDamageNumberPooler.Instance.CreateInstance(new Vector3(0, 0, z), 12.2f, delay: null);
        battle.Wait(0.4f);

        var number = Scenes.Find<HitDamageNumber>()!;
        Assert.Equal(("13", size), (number.text.Text, number.Transform.LocalScale.X));

        battle.Wait(0.15f);
        Assert.Equal(0, battle.Showing("Number"));
    }

    [Fact]
    public void Blocked_texts_come_at_most_five_times_a_second()
    {
        // The requests fall on frames 0, 7, 14 and 21. A gap of 0.2 s is 12 frames, so those at 7
        // and 21 are dropped and two remain.
        for (var i = 0; i < 4; i++)
        {
            BlockedDamageTextPooler.Instance.CreateInstance(Vector3.Zero, offset: 1.5f);
            battle.Step(7);
        }

        Assert.Equal(2, battle.Showing("Blocked"));
    }
}
