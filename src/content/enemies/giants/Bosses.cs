/*
 * Maps a world's index to what is needed to stage its boss. The figures are shared static records,
 * while Graph and its clips are built anew on each call, so a caller should keep the result.
 */
using static Parapet.Content.GiantClips;

namespace Parapet.Content;

/// <summary>The boss of each world, in play order.</summary>
internal static class Bosses
{
    /// <summary>
    /// Accepts 0 to 4. World 3 has the only figure without a weapon, hence Slam with both fists.
    /// </summary>
    public static (string Name, Figure Figure, AnimationGraph Moves, Sprite Portrait) Of(int world) => world switch
    {
        0 => ("Warlord", Warlord.Figure, Graph(Stomp(1.8f, sway: 5), Smash()), Sprites.BossValley),
        1 => ("Pharaoh", Pharaoh.Figure, Graph(Stomp(1.9f, sway: 1.5f, stoop: -2), Smash()), Sprites.BossDesert),
        2 => ("Yeti", Yeti.Figure, Graph(Stomp(1.5f, sway: 10, stoop: 12), Smash()), Sprites.BossSnow),
        3 => ("Golem", Golem.Figure, Graph(Stomp(2.2f, sway: 7, stoop: 8), Slam()), Sprites.BossVolcano),
        4 => ("Dark king", DarkKing.Figure, Graph(Stomp(1.8f, sway: 2, stoop: 0), Smash()), Sprites.BossNight),
        _ => throw new ArgumentOutOfRangeException(nameof(world), world, "This world has no boss."),
    };
}
