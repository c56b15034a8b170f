using System.Reflection;
using Parapet.Content.Synthesis;
using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>Every sound of the game, at its place in the mix.</summary>
public static class Sounds
{
    private static readonly MixerGroup Weapons = new() { Name = "Weapons", MaxVoices = 8, Volume = 0.62f };
    private static readonly MixerGroup Battle = new() { Name = "Battle", MaxVoices = 16, Volume = 0.62f };
    private static readonly MixerGroup Interface = new() { Name = "Interface", MaxVoices = 8 };

    // What tells the player something (a reload, a giant's arrival, a falling section, a falling bomb, a boss) stands over
    // the battle rather than in it, level with the fight around it or a few dB above. A few shots with quiet between them
    // are nearly as loud, over the 400 ms after a cue's start, as a battle that roars on, so each cue's own level does most
    // of the work and the ride only lifts the cues by up to 6 dB as a battle goes on: the rest keeps to some 40 dB under full
    // scale among a few shots, as in the first levels, and to some 28 dB under or more in a battle. Its own voice limit
    // keeps the battle's blasts from its voices, but a cue with little left to be heard can still give way when the mix as
    // a whole has as many voices as it can play.
    private static readonly MixerGroup Cues = new()
    {
        Name = "Cues", MaxVoices = 8, Ride = new GainRide(quietGain: 0.5f, loudGain: 1, quietLevel: -40, loudLevel: -28),
    };

    // The wall is some 30 away from the eye and a wave forms at some 140: it is heard there at a third of its near volume.
    private const float FullUpTo = 45;
    private const float QuietestFrom = 150;

    public static SoundData CannonFire => field ??= Once(WeaponClips.CannonFire, Weapons, 0.72f);
    public static SoundData CannonReload => field ??= Once(WeaponClips.CannonReload, Cues, 0.61f);
    public static SoundData GatlingSpinUp => field ??= Once(WeaponClips.GatlingSpinUp, Weapons, 0.37f);
    public static SoundData GatlingLoop => field ??= Looped(WeaponClips.GatlingLoop, Weapons, 0.48f);
    public static SoundData GatlingReload => field ??= Once(WeaponClips.GatlingReload, Cues, 0.81f);
    public static SoundData NukeFire => field ??= Once(WeaponClips.NukeFire, Weapons, 0.7f);
    public static SoundData NukeReload => field ??= Once(WeaponClips.NukeReload, Cues, 0.71f);
    public static SoundData FlameLoop => field ??= Looped(WeaponClips.FlameLoop, Weapons, 0.36f);
    public static SoundData FlameReload => field ??= Once(WeaponClips.FlameReload, Cues, 0.355f);
    public static SoundData AirStrikeCall => field ??= Once(WeaponClips.AirStrikeCall, Weapons, 0.11f);
    public static SoundData AirStrikeReload => field ??= Once(WeaponClips.AirStrikeReload, Cues, 0.62f);
    public static SoundData Planes => field ??= Placed(Once(WeaponClips.Planes, Weapons, 0.45f));
    public static SoundData BombWhistle => field ??= Sided(Once(WeaponClips.BombWhistle, Cues, 0.295f));
    public static SoundData LaserLoop => field ??= Looped(WeaponClips.LaserLoop, Weapons, 0.38f);
    public static SoundData LaserReload => field ??= Once(WeaponClips.LaserReload, Cues, 0.62f);
    public static SoundData WeaponSwitch => field ??= Once(WeaponClips.WeaponSwitch, Weapons, 0.43f);

    public static SoundData GroundImpact => field ??= Sided(Once(BattleClips.GroundImpact, Cues, 0.96f));
    public static SoundData BulletImpact => field ??= Placed(Once(BattleClips.BulletImpact, Battle, 0.24f));
    public static SoundData ExplosionSmall => field ??= Placed(Once(BattleClips.ExplosionSmall, Battle, 0.44f));
    public static SoundData ExplosionMedium => field ??= Placed(Once(BattleClips.ExplosionMedium, Battle, 0.53f));
    public static SoundData ExplosionLarge => field ??= Placed(Once(BattleClips.ExplosionLarge, Battle, 0.8f));

    /// <summary>The nuke's own roar, heard all over the field.</summary>
    public static SoundData ExplosionVast => field ??= Once(BattleClips.ExplosionVast, Battle, 0.6f);
    public static SoundData Burn => field ??= Placed(Once(BattleClips.Burn, Battle, 0.12f));
    public static SoundData ShieldHit => field ??= Placed(Once(BattleClips.ShieldHit, Battle, 0.24f));
    public static SoundData EnemyHit => field ??= Placed(Once(BattleClips.EnemyHit, Battle, 0.24f));
    public static SoundData BigEnemyHit => field ??= Placed(Once(BattleClips.BigEnemyHit, Battle, 0.29f));
    public static SoundData BigEnemyStrike => field ??= Placed(Once(BattleClips.BigEnemyStrike, Battle, 0.58f));
    public static SoundData BigEnemyDeath => field ??= Placed(Once(BattleClips.BigEnemyDeath, Battle, 0.6f));
    public static SoundData BossHorn => field ??= Once(BattleClips.BossHorn, Cues, 0.43f);
    public static SoundData WallHit => field ??= Placed(Once(BattleClips.WallHit, Battle, 0.49f));
    public static SoundData WallCrumble => field ??= Sided(Once(BattleClips.WallCrumble, Cues, 0.74f));
    public static SoundData TreeFall => field ??= Placed(Once(BattleClips.TreeFall, Battle, 0.36f));

    /// <summary>A catapult's boulder, heard along its flight.</summary>
    public static SoundData Boulder => field ??= Placed(Once(InterfaceClips.Whoosh, Battle, 0.5f));

    public static SoundData Coin => field ??= Once(InterfaceClips.Coin, Interface, 0.17f);
    public static SoundData Key => field ??= Once(InterfaceClips.Key, Interface, 0.34f);
    public static SoundData Chest => field ??= Once(InterfaceClips.Chest, Interface, 0.33f);
    public static SoundData Button => field ??= Once(InterfaceClips.Button, Interface, 0.45f);
    public static SoundData Denied => field ??= Once(InterfaceClips.Denied, Interface, 0.26f);
    public static SoundData RollTick => field ??= Once(InterfaceClips.RollTick, Interface, 0.33f);
    public static SoundData Pick => field ??= Once(InterfaceClips.Pick, Interface, 0.35f);
    public static SoundData Upgrade => field ??= Once(InterfaceClips.Upgrade, Interface, 0.44f);
    public static SoundData Heal => field ??= Once(InterfaceClips.Heal, Interface, 0.29f);
    public static SoundData Whoosh => field ??= Once(InterfaceClips.Whoosh, Interface, 0.25f);
    public static SoundData BattleStart => field ??= Once(InterfaceClips.BattleStart, Interface, 0.52f);
    public static SoundData Victory => field ??= Once(InterfaceClips.Victory, Interface, 0.61f);
    public static SoundData Defeat => field ??= Once(InterfaceClips.Defeat, Interface, 0.57f);

    /// <summary>Every clip that the game has made, bank by bank, whether or not a sound here plays it.</summary>
    /// <remarks>A method, since the properties of this class are its sounds and nothing else.</remarks>
    public static IEnumerable<AudioClip> AllClips() =>
        new[] { typeof(InterfaceClips), typeof(WeaponClips), typeof(BattleClips) }
            .SelectMany(bank => bank.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(member => (AudioClip)member.GetValue(null)!);

    /// <summary>Synthesises every clip ahead of its first play. Any thread may call it.</summary>
    public static void Prepare()
    {
        foreach (var clip in AllClips())
            clip.Prepare();
    }

    private static SoundData Once(AudioClip clip, MixerGroup group, float volume) =>
        new() { Name = clip.Name, clip = clip, OutputMixerGroup = group, maxVolume = volume, overridePlay = true };

    /// <summary>Heard from where it happens, so that the sounds of a battle are spread over the field.</summary>
    private static SoundData Placed(SoundData sound)
    {
        (sound.spatialize3D, sound.minDistance, sound.maxDistance) = (true, FullUpTo, QuietestFrom);
        return sound;
    }

    /// <summary>
    /// Heard from its side of the field, and as loud far off as near, since it tells of something wherever it is.
    /// </summary>
    private static SoundData Sided(SoundData sound)
    {
        (sound.spatialize3D, sound.minDistance, sound.maxDistance) = (true, QuietestFrom, QuietestFrom);
        return sound;
    }

    private static SoundData Looped(AudioClip clip, MixerGroup group, float volume) =>
        new() { Name = clip.Name, clip = clip, OutputMixerGroup = group, maxVolume = volume, loop = true };
}
