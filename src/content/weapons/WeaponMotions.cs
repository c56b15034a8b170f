using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>How the weapons move in the view: drawn, swaying, kicking or shuddering, and lowered to reload.</summary>
internal static class WeaponMotions
{
    public const string Seat = "Seat";
    public const string Gun = "Gun";
    public const string Mover = "Mover";
    public const string DrawSound = "Draw sound";
    public const string ReloadSound = "Reload sound";

    private static readonly Vector3 Rest = Vector3.Zero;

    private static readonly AnimationClip Draw = new AnimationClip("Draw", 0.3f)
        .Move(Seat, (0, new(0.3f, -1.8f, -0.6f)), (0.18f, new(0, 0.08f, 0)), (0.3f, Rest))
        .Rotate(Seat, (0, new(24, 0, -14)), (0.18f, new(-3, 0, 2)), (0.3f, Rest))
        .Signal<SoundCue>(0, DrawSound, cue => cue.Play());

    private static readonly AnimationClip Idle = new AnimationClip("Idle", 3.2f, loop: true)
        .Rotate(Seat, (0, Rest), (0.8f, new(-0.5f, 0.3f, 0.4f)), (2.4f, new(0.5f, -0.3f, -0.4f)), (3.2f, Rest));

    private static readonly AnimationClip Kick = new AnimationClip("Shoot", 0.36f)
        .Rotate(Seat, (0, Rest), (0.05f, new(-7, 0, 1.5f)), (0.22f, new(1.2f, 0, 0)), (0.36f, Rest))
        .Stretch(Gun, (0, new(1.16f, 1.16f, 0.88f)), (0.12f, new(0.96f, 0.96f, 1.04f)), (0.26f, Vector3.One));

    private static readonly AnimationClip Shudder = new AnimationClip("Shoot", 0.14f, loop: true)
        .Rotate(Seat, (0, Rest), (0.035f, new(-0.7f, 0.4f, 0.8f)), (0.105f, new(0.3f, -0.4f, -0.8f)), (0.14f, Rest));

    private static readonly AnimationClip Reload = new AnimationClip("Reload", 0.7f, loop: true)
        .Move(Seat, (0, new(0.1f, -0.3f, -0.2f)))
        .Rotate(Seat, (0, new(7, -9, 10)), (0.2f, new(9, -9, 13)), (0.7f, new(7, -9, 10)));

    private static readonly AnimationClip Lower = new AnimationClip("Lower", 0.02f)
        .Signal<SoundCue>(0, ReloadSound, cue => cue.Play());

    /// <summary>For a weapon that fires once, on release.</summary>
    public static AnimationGraph Heavy() => Common(Kick).OnTrigger("Shooting", to: "Shoot", blend: 0).AtEnd("Shoot", to: "Idle");

    /// <summary>For a weapon that fires for as long as it is held.</summary>
    public static AnimationGraph Held() =>
        Common(Shudder).OnBool("Shooting", true, to: "Shoot").OnBool("Shooting", false, to: "Idle", from: "Shoot");

    /// <summary>A layer that plays one clip while a parameter is set, and another while it is not.</summary>
    public static AnimationGraph While(string parameter, AnimationClip set, AnimationClip clear) =>
        new AnimationGraph(clear, set)
            .OnBool(parameter, true, to: set.Name, blend: 0)
            .OnBool(parameter, false, to: clear.Name, blend: 0);

    /// <summary>A clip that turns the weapon's moving part round and round.</summary>
    public static AnimationClip Spin(string name, Vector3 axis, float secondsPerTurn) =>
        new AnimationClip(name, secondsPerTurn, loop: true).Rotate(Mover, (0, Rest), (secondsPerTurn, axis * 360));

    private static AnimationGraph Common(AnimationClip shoot) => new AnimationGraph(Draw, Idle, shoot, Lower, Reload)
        .AtEnd("Draw", to: "Idle")
        .OnBool("Reloading", true, to: "Lower", from: "Idle")
        .AtEnd("Lower", to: "Reload", blend: 0.18f)
        .OnBool("Reloading", false, to: "Idle", from: "Reload", blend: 0.12f);
}
