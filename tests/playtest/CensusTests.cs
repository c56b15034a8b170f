/*
 * Takes a census after each of 16 simulated reloads and checks that growth which goes on to the
 * last one is reported, while growth that stops after six is not.
 */
namespace Parapet.Playtest.Tests;

public sealed class CensusTests
{
    [Theory]
    [InlineData(16, true)]
    [InlineData(6, false)]
    public void One_object_left_behind_at_every_reload_is_a_leak_and_a_pool_that_fills_up_is_not(int most, bool isLeak)
    {
        using var game = new TestEngine(EmptyGame.Definition);
        var census = new Census();

        for (var reload = 0; reload < 16; reload++)
        {
            if (reload < most)
                SceneObject.Create("Leftover");
            census.Take();
        }

        Assert.Equal(isLeak, census.Leaks.Any(leak => leak.Contains("components")));
    }
}
