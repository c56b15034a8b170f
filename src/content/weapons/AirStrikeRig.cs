/*
 * Assembles the air strike as a scene object: a Flight node that travels, a Planes group beneath
 * it that banks and vanishes, and an AirStrike component on the root. One shared clip drives it,
 * finding the nodes by name, starting the sounds and calling BombSalve with each salve's index.
 * Build gives every weapon level a pattern indexed the same way, so clip and patterns both take
 * their count from Salves.
 */
using QuillmarTools.SoundManager;
using static Parapet.Content.WeaponPaints;

namespace Parapet.Content;

/// <summary>Three planes that sweep over the wall and up the road, carpeting it more thickly at each weapon level.</summary>
public static class AirStrikeRig
{
    /// <summary>
    /// AirBombingDesign also uses this as the least delay between calls, so a longer clip slows the
    /// weapon too.
    /// </summary>
    public const float Duration = 3;

    private const string Flight = "Flight";
    private const string Planes = "Planes";
    private const string Whistle = "Whistle";
    private const int Salves = 7;
    private const float Speed = 75;
    private const float FirstDropAt = 0.62f;
    private const float DropInterval = 0.19f;
    /// <summary>
    /// Height is held for one interval past the last drop: 0.62 + 7 × 0.19 = 1.95 s, while the
    /// seventh salve falls at 0.62 + 6 × 0.19 = 1.76 s. It must stay below Duration, as the climb
    /// is keyed between the two.
    /// </summary>
    private const float LevelFlight = FirstDropAt + Salves * DropInterval;

    private static readonly Vector3 Start = new(0, 26, -14);

    private static readonly Mesh Plane = new MeshBuilder()
        .Paint(Olive.Darker(0.25f)).Barrel(new(0.15f, -4), new(0.75f, -0.5f), new(0.9f, 1.5f), new(0.75f, 2.8f))
        .Fins(1, 0.16f, new(-4.1f, 0), new(-4.3f, 1.8f), new(-3.6f, 1.8f), new(-2.4f, 0.3f))
        .Paint(Brass).Barrel(new(0.78f, 2.7f), new(0.7f, 3.2f), new(0, 3.8f))
        .Paint(Plasma).Ellipsoid(new(0, 0.8f, 0.7f), new(0.5f, 0.55f, 1.1f))
        .Mirrored(side => side.At(Vector3.Zero, new Vector3(0, 0, 8), wings => wings
            .Paint(Olive).Glowing(0.2f).BevelledBox(new(2.3f, -0.2f, 0.9f), new(4.4f, 0.36f, 2.1f), 0.15f)
            .BevelledBox(new(1, 0.1f, -3.5f), new(1.9f, 0.2f, 1), 0.08f)
            .Paint(Brass).Glowing(0.35f).BevelledBox(new(4.7f, -0.2f, 0.9f), new(0.9f, 0.38f, 1.8f), 0.15f)
            .Paint(Iron).Tube(new(2, -0.45f, -0.1f), new(2, -0.45f, 2.3f), 0.3f, 0.45f)
            .Spinning(new(2, -0.45f, 0), Vector3.Forward,
                screw => screw.Box(new(2, -0.45f, 2.4f), new(2.2f, 0.22f, 0.06f)), turns: 7)))
        .Build(shadowRadius: 4);

    /// <summary>
    /// Each Aggregate step adds one bomb signal, and its lambda captures that step's own salve
    /// index. The forward keys are Speed times their time, 146.25 at 1.95 s and 225 at 3 s, so the
    /// climb keeps the same average pace.
    /// </summary>
    private static readonly AnimationClip Pass = Enumerable.Range(0, Salves).Aggregate(
        new AnimationClip("Pass", Duration)
            .Move(Flight,
                (0, Vector3.Zero), (LevelFlight, new(0, 0, Speed * LevelFlight)), (Duration, new(0, 34, Speed * Duration)))
            .Rotate(Planes, (0, new(0, 0, -7)), (1, new(0, 0, 4)), (LevelFlight, Vector3.Zero), (Duration, new(-40, 0, 20)))
            .Scale(Planes, (Duration - 0.4f, 1), (Duration, 0))
            .Value<Transform>(Planes,
                (planes, shown) => planes.SceneObject.SetActive(shown > 0), (Duration - 0.01f, 1), (Duration, 0))
            .Signal<SoundCue>(0, Flight, cue => cue.Play())
            .Signal<SoundCue>(FirstDropAt, Whistle, cue => cue.Play()),
        (clip, salve) => clip.Signal<AirStrike>(FirstDropAt + salve * DropInterval, "", strike => strike.BombSalve(salve)));

    public static AirStrike Build()
    {
        var root = new SceneObject("Air strike");
        var flight = root.AddChild(Flight, Start).With(new SoundCue { data = Sounds.Planes, follows = true });
        flight.AddChild(Whistle).Add(new SoundCue { data = Sounds.BombWhistle, follows = true });

        // Inactive at first; the clip's Value track switches the group on, and off again at the
        // end.
        var planes = flight.AddChild(Planes).SetActive(false);
        var paint = new Material { Shine = 0.3f };
        foreach (var place in (Vector3[])[new(0, 0, 3), new(-13, 1.5f, -3), new(13, 1.5f, -3)])
        {
            // The sideways offset doubles as the roll in degrees: 0 for the leader, -13 and 13 for
            // the wingmen.
            var plane = planes.AddChild("Plane", place).With(new Renderer { Mesh = Plane, Material = paint });

            // They fly level with the eye, so they are banked and nose up, or their wings would be seen edge on.
            (plane.Transform.LocalAngles, plane.Transform.LocalScale) = (new Vector3(-24, 0, place.X), new Vector3(1.25f));
            foreach (var side in (int[])[-1, 1])
                plane.AddChild("Wing tip", new(side * 5, 0.5f, 0)).Add(new Trail { Width = 0.45f, Lifetime = 0.45f });
        }

        // Salves 0, 2, 4 and 6 take the even places and 1, 3 and 5 the odd, so the four patterns
        // hold 10, 14, 18 and 25 bombs. Their origin is flight, not Planes, which the clip rolls
        // and shrinks.
        return root.Add(new AirStrike
        {
            animationPlayer = root.Add(new Timeline { Clip = Pass }),
            initialVelocity = 25,
            patternLevel1 = Pattern(flight, even: [0], odd: [-12, 12]),
            patternLevel2 = Pattern(flight, even: [-14, 4], odd: [-4, 14]),
            patternLevel3 = Pattern(flight, even: [-16, 0, 16], odd: [-8, 8]),
            patternLevel4 = Pattern(flight, even: [-21, -7, 7, 21], odd: [-14, 0, 14]),
        });
    }

    /// <summary>Salves that fall by turns at two sets of places across the road.</summary>
    private static AirStrike.BombPattern Pattern(SceneObject flight, float[] even, float[] odd) => new()
    {
        salves =
        [
            .. Enumerable.Range(0, Salves).Select(salve => new AirStrike.BombPattern.BombSalve
            {
                origin = flight.Transform,
                positions = Array.ConvertAll(salve % 2 == 0 ? even : odd, x => new Vector3(x, -1, 0)),
            }),
        ],
    };
}
