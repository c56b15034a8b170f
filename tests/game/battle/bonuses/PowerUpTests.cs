/*
 * Checks a pick-up that is drawn to its collector, and a blast of coins that cleans up after
 * itself. Both run on physics and frames in an engine without the game, so the tests wait for
 * simulated time and then look at positions, counts and active objects.
 */
namespace Parapet.Game.Tests;

public sealed class PowerUpTests : IDisposable
{
    private readonly TestEngine engine = new(new GameDefinition { Code = typeof(Canvas).Assembly });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_pick_up_is_pulled_in_and_collected_once_until_it_is_restarted()
    {
        var pickUp = new SceneObject("Pick-up", new Transform { LocalPosition = new Vector3(4, 0, 0) });
        pickUp.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        var powerUp = pickUp.Add(new PowerUp { rnd = pickUp.AddChild("Model") });
        // The pick-up starts 4 units from the collector at the origin. This field of radius 5
        // reaches it, while the pick-up's own trigger of 0.5 does not until the pull has brought
        // it in.
        pickUp.AddChild("Field").With(
            new SphereCollider { Radius = 5, IsTrigger = true },
            new Magnetism { target = pickUp.Transform, duration = 0.5f, OnlyOnce = true });
        var collected = 0;
        powerUp.OnCollect.Add(() => collected++);
        var collector = new SceneObject("Collector").With(new RigidBody { IsKinematic = true }, new SphereCollider());
        Scenes.Add(pickUp, collector.With(new PowerUpCollecter()));

        engine.Wait(0.2f);
        Assert.Equal(0, collected);
        engine.Wait(1);
        Assert.Equal((1, false), (collected, powerUp.rnd.IsActive));

        // It now lies on the collector, so it is collected again without another pull.
        powerUp.Restart();
        engine.Wait(0.2f);
        Assert.Equal(2, collected);
    }

    [Fact]
    public void A_money_blast_throws_its_coins_up_and_clears_them_away()
    {
        var root = SceneObject.Create("Blast");
        var blast = root.Add(new MoneyBlast
        {
            moneyBlast = root.Add(new ParticleEffect { PlayOnEnable = false }),
            moneyModel = new SceneObject("Coin").Add<RigidBody>(),
            bucksValue = 3,
            angleSpread = 20,
        });

        blast.Blast(5, out var worth);
        engine.Wait(0.2f);
        // Five coins at 3 each are worth 15.
        Assert.Equal(15, worth);
        Assert.Equal(5, Scenes.FindAll<RigidBody>().Count(coin => coin.Transform.Position.Y > 0.2f));

        engine.Wait(1);
        Assert.Empty(Scenes.FindAll<RigidBody>());
    }
}
