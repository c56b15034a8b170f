/*
 * Plays the hub's effects three times over and compares the scale of the visible copy with that of
 * its template.
 */
namespace Parapet.Content.Tests;

public sealed class HubEffectTests
{
    [Fact]
    public void A_pooled_effect_is_the_size_it_is_asked_for_at_every_use()
    {
        using var game = TestGame.InFight();
        var hub = SceneEventHandler.Instance;
        ParticleEffect[] hits = [hub.bigGroundHitFx, hub.nukeHitFx, hub.bigEnemyHitFx, hub.mountaintFx, hub.treeFx];
        var spot = new Vector3(0, 0, 60);

        // The repeated 2 would expose a scale that multiplies at reuse, giving 4; the 0.5 one that
        // is left over.
        foreach (var size in new[] { 2f, 2f, 0.5f })
        {
            foreach (var hit in hits)
                hub.CreateHitFx(hit, spot, Vector3.Up, size);
            hub.CreateGroundFireFX(spot, Vector3.Up, lifetime: 1, size);
            game.Step();

            Assert.All(hits.Append(hub.groundFireFX), effect =>
                Assert.Equal(effect.Transform.LocalScale * size, Showing(effect).LocalScale));
            game.Wait(2.5f);
        }
    }

    /// <summary>
    /// Fails unless exactly one active object bears the template's name.
    /// </summary>
    private static Transform Showing(ParticleEffect template) =>
        Assert.Single(Scenes.FindAll<Transform>(), node => node.Name == template.SceneObject.Name);
}
