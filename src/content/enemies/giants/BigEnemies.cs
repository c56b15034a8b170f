namespace Parapet.Content;

/// <summary>The enemies that have a health gauge.</summary>
internal static class BigEnemies
{
    private static readonly AnimationGraph Graph = new AnimationGraph(
            new AnimationClip("Walk", 1, loop: true),
            new AnimationClip("Attack", 1).Signal<BossEnemyAnimationEvent>(0.6f, "", static blow => blow.Attack()),
            new AnimationClip("Dead", 1).Scale("Model", (0, 1), (0.3f, 0.01f)))
        .OnTrigger("attack", to: "Attack")
        .OnTrigger("dead", to: "Dead");

    public static BigEnemy Brute() => Sized("Brute", 10);

    public static BigEnemy Boss(int world) => Sized($"Boss {world + 1}", 16);

    public static BigEnemy BombCarrier(int world) => Sized($"Bomb carrier {world + 1}", 7);

    public static BigEnemy ShieldBearer()
    {
        var bearer = Sized("Shield bearer", 8);
        bearer.Visible.Add<ShieldedEnemy>();
        return bearer;
    }

    public static BigEnemy Catapult() => Sized("Catapult", 7);

    public static SceneObject ShieldBody() => new SceneObject("Shield").AsShield(new(6, 6, 0.6f));

    private static BigEnemy Sized(string name, float height)
    {
        var root = new SceneObject(name);
        var model = root.AddChild("Model").With(new Renderer { Mesh = Footman.Look.Near, Material = EnemyMaterials.Giant });
        model.Transform.LocalScale = new Vector3(height / 2.1f);
        var enemy = root.Add(new SingleEnemy { anim = root.Add(new AnimationController { Graph = Graph }) });
        root.Add(new BossEnemyAnimationEvent { enemy = enemy });
        return new BigEnemy(new SceneObject(name).AsBigEnemy(height / 4, height), root);
    }
}
