namespace Parapet.Playtest;

/// <summary>How well a simulated player plays. The content is tuned to these, never these to the content.</summary>
/// <param name="Lateness">Seconds between seeing something and acting on it.</param>
/// <param name="AimError">How many degrees the aim may be off, each way.</param>
/// <param name="ShotInterval">The fewest seconds between two shots that each need a release.</param>
/// <param name="Thinks">Leads targets, suits the weapon to the target and weighs cards, instead of taking whatever comes.</param>
internal sealed record Skill(float Lateness, float AimError, float ShotInterval, bool Thinks)
{
    public static readonly Skill Skilled = new(Lateness: 0.1f, AimError: 0.5f, ShotInterval: 0.3f, Thinks: true);
    public static readonly Skill Casual = new(Lateness: 0.4f, AimError: 3, ShotInterval: 0.55f, Thinks: false);
}
