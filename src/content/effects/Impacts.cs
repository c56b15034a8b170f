using static Parapet.Content.EffectKit;

namespace Parapet.Content;

/// <summary>What shows where something is struck.</summary>
internal static class Impacts
{
    private static readonly Color Stone = Color.Hex(0xB9AE9F);
    private static readonly Color Leaf = Color.Hex(0x4DB351);

    /// <summary>Plays for every kill, hundreds of times in one blast, so it is a single picture.</summary>
    public static ParticleEffect OnEnemy => field ??= Layered("Enemy hit", new ParticleEffect
    {
        Burst = 1, Shape = ParticleShape.Flash, Size = (2.4f, 3.4f), Lifetime = (0.12f, 0.2f), Radius = (0, 0.8f),
        Palette = [Color.White, Heat], SizeOverLife = Billow, ColorOverLife = Gradient.Of(Color.White),
    }).Sounding(Sounds.EnemyHit);

    /// <summary>Takes a shot's whole effect size where a blast on the ground takes half, so it is built small.</summary>
    public static ParticleEffect OnBigEnemy => field ??= Layered("Big enemy hit",
        Fire(16, radius: 0.8f, seconds: 0.55f)
            .Tuned(ball => (ball.Spread, ball.Speed, ball.Palette) = ((0, 150), (2, 5.5f), Mottled)),
        Smoke(4, radius: 0.8f, seconds: 0.8f).Tuned(smoke => smoke.Spread = (60, 150)),
        Flash(3.4f, 0.1f),
        Sparks(8, speed: 11, size: 0.1f)).Tuned(hit => hit.SceneObject.Add(new SoundBySize
        {
            // A ball or a bomb bursts on a giant as it would on the ground, and so does a shot whose blast is vast there:
            // a giant's hit takes the shot's whole size, so that is any size just over the largest ordinary one.
            sounds =
            [
                (0, [Sounds.BigEnemyHit]), (2, Explosions.Blasts[^1].Sounds),
                (MathF.BitIncrement(SceneEventHandler.LargestOrdinaryExplosion), [Explosions.VastBlast]),
            ],
        }));

    public static ParticleEffect OnShield => field ??= Layered("Shield hit",
        Sparks(6, speed: 26, size: 0.35f),
        Flash(4, 0.09f, ParticleShape.Sparkle).Tuned(glint => glint.Color = Color.Hex(0xD8F4FF)));

    public static ParticleEffect OnRock => field ??= Layered("Rock hit",
        Dust(5, radius: 4, seconds: 0.8f, Stone),
        Debris(7, speed: 16, size: 0.6f, Stone, Stone.Darker(0.3f)));

    public static ParticleEffect OnTree => field ??= Layered("Tree hit",
        Debris(14, speed: 14, size: 0.6f, Leaf, Leaf.Darker(0.25f), Color.Hex(0x8E5A2E)).Tuned(leaves =>
            (leaves.Radius, leaves.Drag, leaves.Gravity) = ((1, 5), 2, 14)),
        Dust(3, radius: 3.5f, seconds: 0.6f, Color.Hex(0xEFE3CF))).Sounding(Sounds.TreeFall);

    public static ParticleEffect OnWall => field ??= Layered("Wall hit",
        Dust(6, radius: 4.5f, seconds: 0.7f, Stone.Lighter(0.4f)).Tuned(dust => dust.Direction = Vector3.Up),
        Flash(6, 0.1f),
        Debris(12, speed: 16, size: 0.55f, Stone, Stone.Darker(0.25f)).Tuned(chips => chips.Direction = Vector3.Up))
        .Sounding(Sounds.WallHit);
}
