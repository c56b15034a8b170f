using QuillmarTools.SoundManager;
using static Parapet.Content.Bones;

namespace Parapet.Content;

/// <summary>How big enemies arrive, walk and strike.</summary>
internal static class GiantClips
{
    public const string Walk = "Walk";
    public const string Attack = "Attack";
    public const string Dead = "Dead";

    /// <summary>The object whose dust is raised by a blow.</summary>
    public const string Impact = "Impact";

    public const float RiseTime = 0.9f;

    private const float DeepBow = 28;
    private const float Raised = 0.6f;
    private const float Falling = 0.74f;
    private const float Struck = 0.88f;
    private const float Held = 1.2f;
    private const float Over = 1.9f;

    private static readonly Vector3 Overhead = new(-150, 0, -12);

    public static AnimationGraph Graph(AnimationClip walk, AnimationClip attack, AnimationClip? dead = null) =>
        new AnimationGraph(walk, attack, dead ?? new AnimationClip(Dead, 1))
            .OnTrigger("dead", to: Dead)
            .OnTrigger("attack", to: Attack, from: Walk, blend: 0.25f)
            .OnTrigger("attack", to: Attack, from: Attack)
            .Layer(Rising(Model));

    /// <summary>A layer in which the target springs out of the ground, once.</summary>
    public static AnimationGraph Rising(string target) => new(new AnimationClip("Rise", RiseTime).Stretch(target,
        (0, new(0.3f, 0.01f, 0.3f)), (0.55f, new(0.95f, 1.12f, 0.95f)), (0.72f, new(1.05f, 0.94f, 1.05f)),
        (RiseTime, Vector3.One)));

    /// <summary>A heavy, rolling walk with swinging arms.</summary>
    /// <param name="period">Seconds for two steps.</param>
    /// <param name="sway">Degrees by which the trunk rolls from side to side.</param>
    public static AnimationClip Stomp(float period, float sway, float stoop = 5) => Steps(period, sway, stoop)
        .Swing(LeftArm, period, new(26, 0, -8), new(-26, 0, -8))
        .Swing(RightArm, period, new(-22, 0, 8), new(10, 0, 8));

    /// <summary>A hurried waddle with both hands up under a load.</summary>
    public static AnimationClip Carry(float period) => Steps(period, sway: 8, stoop: 0)
        .Rotate(LeftArm, (0, Overhead with { Z = 12 }))
        .Rotate(RightArm, (0, Overhead));

    /// <summary>A march with the left hand on a shield.</summary>
    public static AnimationClip Advance(float period) => Steps(period, sway: 3, stoop: 6)
        .Rotate(LeftArm, (0, new(-45, 25, 0)))
        .Swing(RightArm, period, new(-60, 0, 22), new(-40, 0, 22));

    /// <summary>The weapon is wound up behind the head and brought down on the wall.</summary>
    public static AnimationClip Smash(float bow = DeepBow) => Lunge(twist: 14, bow)
        .Blow(RightArm, rest: new(-10, 0, 8), raised: new(-125, 22, 0), struck: new(-62, 4, 0))
        .Blow(Hand, rest: default, raised: new(72, 0, 0), struck: new(92, 0, 14))
        .Blow(LeftArm, rest: new(0, 0, -8), raised: new(-40, 0, -40), struck: new(35, 0, -25));

    /// <summary>Both fists go up and come down together.</summary>
    public static AnimationClip Slam() => Lunge(twist: 0)
        .Blow(RightArm, rest: new(0, 0, 8), raised: new(-150, 0, 5), struck: new(-70, -20, 0))
        .Blow(LeftArm, rest: new(0, 0, -8), raised: new(-150, 0, -5), struck: new(-70, 20, 0));

    /// <summary>The load is swung at the wall, hands and all.</summary>
    public static AnimationClip Bash() => Lunge(twist: 0, bow: 58)
        .Rotate(LeftArm, (0, Overhead with { Z = 12 }))
        .Rotate(RightArm, (0, Overhead));

    private static AnimationClip Steps(float period, float sway, float stoop)
    {
        var (low, high) = (new Vector3(0, -0.3f, 0), new Vector3(0, 0.2f, 0));
        var (lifted, quarter) = (new Vector3(0, 0.8f, 0.2f), period / 4);
        return new AnimationClip(Walk, period, loop: true)
            .Move(Hips, (0, low), (quarter, high), (2 * quarter, low), (3 * quarter, high), (period, low))
            .Swing(LeftLeg, period, new(-32, 0, 0), new(30, 0, 0))
            .Swing(RightLeg, period, new(30, 0, 0), new(-32, 0, 0))
            .Move(RightLeg, (0, default), (quarter, lifted), (2 * quarter, default), (period, default))
            .Move(LeftLeg, (0, default), (2 * quarter, default), (3 * quarter, lifted), (period, default))
            .Swing(Body, period, new(stoop, -9, sway), new(stoop, 9, -sway))
            .Swing(Head, period, new(-stoop - 6, 7, -sway / 2), new(-stoop - 6, -7, sway / 2));
    }

    private static AnimationClip Lunge(float twist, float bow = DeepBow) => new AnimationClip(Attack, Over)
        .Blow(Body, rest: default, raised: new(-16, twist, 0), struck: new(bow, -twist, 0))
        .Blow(Head, rest: new(-8, 0, 0), raised: new(4, -twist, 0), struck: new(-MathF.Min(bow, DeepBow), twist, 0))
        .Blow(LeftLeg, rest: default, raised: new(-25, 0, 0), struck: new(-28, 0, 0))
        .Blow(RightLeg, rest: default, raised: new(8, 0, 0), struck: new(34, 0, 0))
        .SteppingIn(Hips)
        .Signal<ParticleEffect>(Struck, Impact, static dust => dust.Play())
        .Signal<SoundCue>(Struck, Impact, static thud => thud.Play())
        .Signal<BossEnemyAnimationEvent>(Struck, Model, static blow => blow.Attack());

    extension(AnimationClip clip)
    {
        /// <summary>Draws the target back, then carries it forward with the blow.</summary>
        public AnimationClip SteppingIn(string target) => clip.Move(target,
            (0, default), (Falling, new(0, 0.2f, -0.4f)), (Struck, new(0, -0.4f, 2)), (Held, new(0, -0.3f, 2)), (Over, default));

        private AnimationClip Swing(string bone, float period, Vector3 first, Vector3 second) =>
            clip.Rotate(bone, (0, first), (period / 2, second), (period, first));

        private AnimationClip Blow(string bone, Vector3 rest, Vector3 raised, Vector3 struck) =>
            clip.Rotate(bone, (0, rest), (Raised, raised), (Falling, raised), (Struck, struck), (Held, struck), (Over, rest));
    }
}
