/*
 * Compares each section's renderer with its state a frame earlier and plays the crumble where one
 * has gone from enabled to disabled. OnEnable takes the first snapshot, so sections already down
 * stay silent, and one that is raised again can be heard again.
 */
using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>Lets each section of the wall that gives way be heard where it stood.</summary>
internal sealed class SectionFall : Component
{
    public Renderer[] sections = [];
    public SoundData crumble = Sounds.WallCrumble;

    /// <summary>
    /// Runs parallel to sections, which must therefore be set before enabling and not grow
    /// afterwards.
    /// </summary>
    [NotCopied] private bool[] standing = [];

    protected override void OnEnable() => standing = [.. sections.Select(section => section.Enabled)];

    protected override void OnAfterFrame()
    {
        for (var i = 0; i < sections.Length; i++)
        {
            var stands = sections[i].Enabled;
            if (standing[i] && !stands)
                SoundCue.Play(crumble, sections[i].Transform.Position, pitchSpread: 0.08f);
            standing[i] = stands;
        }
    }
}
