/*
 * Checks which clips the game starts, when, and how loud the mix of them becomes. Heard registers
 * as the mixer's listener and, at each step of the game, mixes as many frames as real time has
 * moved on, so the tests need no sound device. Tests set up a road or a screen, attach a Heard,
 * act, wait and then read its lists, peak or gain. As the mixer has a single listener, one Heard
 * at a time can listen. A separate walk over the scene's objects finds the sounds that they can
 * play.
 */
using System.Collections;
using System.Reflection;
using QuillmarTools.SoundManager;
using static WaveSequence.WaveClip;

namespace Parapet.Content.Tests;

public sealed class MixTests
{
    /// <summary>
    /// Bounds the count of blasts in an air strike: with 7, from 7 to 14 may be heard.
    /// </summary>
    private const int Salvos = 7;

    // The heaviest fights peak at 0.76 and more: no press may be louder.
    private const float LoudestPress = 0.7f;

    [Theory]
    [InlineData(WeaponType.Cannon)]
    [InlineData(WeaponType.AirBombing)]
    public void A_landing_is_heard_as_one_blast(WeaponType weapon)
    {
        using var road = new EmptyRoad();
        using var heard = new Heard(road.Game);
        var shells = Weapon(road, weapon).projectileSpawner;

        shells.SpawnProjectile(new Vector3(0, 12, 60), Quaternion.Identity, Vector3.Down, 20);
        road.Game.Wait(2);

        Assert.Single(heard.Blasts);
    }

    [Fact]
    public void A_salvo_is_heard_as_blasts_that_differ_and_that_the_limiter_leaves_alone()
    {
        using var road = new EmptyRoad();
        using var heard = new Heard(road.Game);
        var bombs = 0;
        var strike = Weapon(road, WeaponType.AirBombing);
        // Counts the bombs themselves, so that the blasts heard can be shown to be fewer than the
        // landings.
        strike.projectileSpawner.AfterEntityCreation += () => bombs++;

        SceneEventHandler.Instance.CallAirStrike(strike.projectileSpawner, level: 3);
        road.Game.Wait(AirStrikeRig.Duration + 1);

        Assert.InRange(heard.Blasts.Count, Salvos, 2 * Salvos);
        Assert.True(heard.Blasts.Count < bombs);
        Assert.True(heard.Blasts.Select(blast => blast.Clip).Distinct().Count() > 1);
        // Compares each start with the next one of the same clip. Two copies started within 3 ms
        // of each other would sound as one louder blast instead of two.
        Assert.All(heard.Blasts.GroupBy(blast => blast.Clip), starts => Assert.All(
            starts.Zip(starts.Skip(1), (earlier, later) => later.Frame - earlier.Frame),
            gap => Assert.True(gap > 0.003 * AudioMixer.SampleRate)));
        // A gain of 1 is a mix left alone; the limiter may take off less than a tenth.
        Assert.True(heard.LeastGain > 0.9f);
    }

    [Fact]
    public void The_roar_is_the_nukes_alone_and_a_bomb_carrier_blows_up_with_the_blast_that_both_share()
    {
        using var road = new EmptyRoad();
        using var heard = new Heard(road.Game);
        var carrier = road.SendBig(EnemyType.Kamikaze, z: 70);
        road.Hurt(carrier, 10_000);
        road.Game.Wait(1);
        Assert.Equal([Sounds.ExplosionLarge.Clip], heard.Blasts.Select(blast => blast.Clip));

        // Without this the carrier's blast would still be in the list and count as the nuke's.
        heard.Blasts.Clear();
        Weapon(road, WeaponType.Nuke).projectileSpawner
            .SpawnProjectile(new Vector3(0, 12, 60), Quaternion.Identity, Vector3.Down, 20);
        road.Game.Wait(2);
        // Sorted by name because only the pair of clips matters here, not which of them starts
        // first.
        Assert.Equal([Sounds.ExplosionLarge.Clip, Sounds.ExplosionVast.Clip], heard.Blasts.Select(blast => blast.Clip).Order(
            Comparer<AudioClip?>.Create((a, b) => string.CompareOrdinal(a!.Name, b!.Name))));
    }

    [Theory]
    [InlineData(WeaponType.Nuke, "ExplosionLarge ExplosionVast")]
    [InlineData(WeaponType.Cannon, "ExplosionMedium")]
    public void A_shot_sounds_the_same_blast_on_a_giant_as_on_the_ground(WeaponType weapon, string blasts)
    {
        using var road = new EmptyRoad();
        using var heard = new Heard(road.Game);
        var shells = Weapon(road, weapon).projectileSpawner;
        shells.SpawnProjectile(new Vector3(0, 12, 60), Quaternion.Identity, Vector3.Down, 20);
        road.Game.Wait(2);
        // The names are copied out now, since the same list is cleared before the second shot.
        var onTheGround = Names(heard.Blasts);

        heard.Blasts.Clear();
        var giant = road.SendBig(EnemyType.HalfBoss, z: 80);
        // Starts three units up and ten in front of the giant and flies level towards it, so that
        // it strikes the body and not the road.
        shells.SpawnProjectile(giant.Transform.Position + new Vector3(0, 3, -10), Quaternion.Identity, Vector3.UnitZ, 100);
        road.Game.Wait(2);

        // A shot that missed and burst on the ground would give the same blasts, so the hit itself
        // has to be proved.
        Assert.True(road.Game.HasLogged("hit enemy"));
        Assert.Equal(blasts.Split(' '), onTheGround);
        Assert.Equal(onTheGround, Names(heard.Blasts));

        static string[] Names(List<(AudioClip Clip, long Frame)> blasts) =>
            [.. blasts.Select(blast => blast.Clip.Name).Order(StringComparer.Ordinal)];
    }

    [Fact]
    public void Blasts_take_turns_with_no_device_without_making_a_clip_and_as_they_would_with_one()
    {
        using var road = new EmptyRoad();
        // Stand-ins that throw when made, each told the body that the real clip tells. The sounds are the game's own, so
        // the real clips go back in whatever happens.
        var blasts = new[] { Sounds.ExplosionMedium, Sounds.ExplosionSmall };
        var reals = Array.ConvertAll(blasts, blast => blast.Clip!);
        try
        {
            foreach (var (blast, real) in blasts.Zip(reals))
            {
                var unmade = new InvalidOperationException("Nothing is listening.");
                // The callback that would fill the samples throws, so the test fails if anything
                // makes the clip. Choosing a voice has to get by on the known body length.
                blast.clip = new AudioClip(real.Name, real.Length, _ => throw unmade) { KnownBodyLength = real.KnownBodyLength };
            }
            // Declared inside the try, so it stops listening before the finally block puts the
            // real clips back.
            using var heard = new Heard(road.Game, mixes: false);

            // A tenth of a second is longer than a medium blast's body, shared among its voices, and shorter than all of it.
            foreach (var gap in new[] { 0.1f, 0.1f, 0.02f, 0.1f })
            {
                SceneEventHandler.Instance.CreateGroundExplosionFx(new Vector3(0, 0, 60), Vector3.UnitY, 3, slowmo: false);
                road.Game.Wait(gap);
            }

            Assert.Equal(["ExplosionMedium", "ExplosionMedium", "ExplosionMedium", "ExplosionSmall"],
                heard.Blasts.Select(blast => blast.Clip.Name));
        }
        finally
        {
            foreach (var (blast, real) in blasts.Zip(reals))
                blast.clip = real;
        }
    }

    [Fact]
    public void The_battles_sounds_are_placed_and_the_weapons_and_the_interface_are_not()
    {
        using var road = new EmptyRoad();
        Assert.All(
            [
                Sounds.ExplosionMedium, Sounds.ExplosionLarge, Sounds.EnemyHit, Sounds.BigEnemyDeath, Sounds.WallCrumble,
                Sounds.TreeFall,
            ],
            sound => Assert.True(sound.Spatialize3D, sound.Name));
        Assert.All([Sounds.CannonFire, Sounds.GatlingLoop, Sounds.ExplosionVast, Sounds.Button, Sounds.Victory],
            sound => Assert.False(sound.Spatialize3D, sound.Name));

        // No device pulls the mix along here, so the fanfare of the fight's start is heard out first.
        using var heard = new Heard(road.Game);
        road.Game.Wait(3);
        SceneEventHandler.Instance.CreateGroundExplosionFx(new Vector3(60, 0, 130), Vector3.UnitY, 3, slowmo: false);
        road.Game.Wait(0.3f);
        // Looks back over just the 0.3 seconds since the explosion, which leaves out the fanfare
        // before it.
        var (left, right) = heard.Loudest(0.3f);
        // The blast lies to the right, so the left channel is quieter, yet it keeps at least half
        // of the right one's level.
        Assert.InRange(left / right, 0.5f, 0.9f);
        Assert.InRange(right, 0.02f, 0.2f);
    }

    [Fact]
    public void A_button_that_is_switched_off_says_no_and_one_that_works_clicks()
    {
        using var game = TestGame.AtVictoryScreen();
        var button = game.Menus.VictoryMenu.rvMultliplier.nothanksButton.GetInChildren<Control>()!;
        // Both taps go to this one spot, so the switch is the only thing that differs between
        // them.
        var place = button.UiRect.ScreenCenter;
        using var heard = new Heard(game);

        button.Interactable = false;
        game.Tap(place);
        // The refusal must be the only sound. The working press below is looser: it may start
        // others beside its click.
        Assert.Equal([Sounds.Denied.Clip!], heard.Starts);

        heard.Starts.Clear();
        button.Interactable = true;
        game.Tap(place);
        Assert.Contains(Sounds.Button.Clip!, heard.Starts);
        Assert.DoesNotContain(Sounds.Denied.Clip!, heard.Starts);
    }

    [Fact]
    public void A_card_bought_with_the_last_coins_is_heard_as_its_pick_alone_and_not_refused()
    {
        using var game = TestGame.AtVictoryScreen(new GameSetup { Level = 7 });
        game.Wait(1);
        game.Press("No thanks");
        game.WaitUntil(() => game.FindControl("CONTINUE") is not null);
        var rewards = game.Menus.BossRewardMenu.bossRewardUI;
        var card = rewards.bonusSlots.Cast<BossRewardSlot>().First(slot => slot.cost > 0);
        // Exactly the price, so that the purchase leaves 0. The cards are then refreshed, because
        // the money was changed behind their back.
        game.Save.Money = card.cost;
        rewards.RefreshCostState();
        using var heard = new Heard(game);

        // Paying leaves nothing for a second one, so the card is switched off by the very press that buys it.
        game.Press(card.button!);

        Assert.Equal([Sounds.Pick.Clip!], heard.Starts);
    }

    [Fact]
    public void A_wall_section_that_falls_and_a_repair_are_heard()
    {
        using var game = TestGame.InFight();
        using var heard = new Heard(game);

        // A quarter of full health is enough to bring down one section, and just one crumbling may
        // be heard.
        Scenes.Find<PlayerProtectedZone>()!.DamageOnEnter(PlayerHealth.FullHealth / 4);
        game.Step(2);
        Assert.Equal([Sounds.WallCrumble.Clip!], heard.Starts);

        game.Menus.HealthBarMenu.PlayHealAnimation();
        game.Wait(0.3f);
        // The list still holds the crumbling from before, so this also shows that the repair adds
        // one sound and no second crumbling.
        Assert.Equal([Sounds.WallCrumble.Clip!, Sounds.Heal.Clip!], heard.Starts);
    }

    [Fact]
    public void A_press_of_the_repair_card_is_heard_as_one_sound_and_no_louder_than_a_heavy_fight()
    {
        using var game = TestGame.Launched(new GameSetup
        {
            Level = 1,
            Player = save => save.Own(1),
            WorldRun = run =>
            {
                run.Carry(WeaponType.Cannon, WeaponType.Gatling, WeaponType.Nuke);
                run.health.health = PlayerHealth.FullHealth / 2 - 1;
            },
        });
        // Single fails the test at once if the run's choice holds no repair card, or more than
        // one.
        var card = game.Menus.BonusChoiceMenu.bonusGenerator.bonusSlots.Single(slot => slot.currentBonus is HealBonus).button!;
        using var heard = new Heard(game);
        game.WaitUntil(() => game.CanPress(card));
        game.Wait(1);
        // Drops the sounds of the screen's arrival, and their samples too, so that the peak below
        // belongs to the press.
        heard.Forget();

        game.Press(card);
        game.Wait(1.5f);

        // The mending follows as the heart swells.
        var pressed = heard.Timed[0].Frame;
        // Only the pick may start within the first tenth of a second, so the healing sound found
        // next must have come later.
        Assert.Equal([Sounds.Pick.Clip!], heard.Timed.Where(start => start.Frame - pressed < 0.1 * AudioMixer.SampleRate)
            .Select(start => start.Clip));
        Assert.Contains(Sounds.Heal.Clip!, heard.Starts);
        Assert.InRange(heard.Peak, 0.3f, LoudestPress);
    }

    [Fact]
    public void A_press_that_starts_the_arsenals_roll_with_a_tick_is_no_louder_than_a_heavy_fight()
    {
        using var game = TestGame.Launched(new GameSetup { Level = 4, Money = 5000 });
        using var heard = new Heard(game);
        game.Press("Arsenal");
        game.Wait(1.5f);
        heard.Forget();

        game.Press("UPGRADE");
        game.Wait(1);

        // Keeps the starts on the very frame of the first one: click and tick fall together and
        // add up, which is what makes this press a candidate for being too loud.
        Assert.Equal([Sounds.Button.Clip!, Sounds.RollTick.Clip!], heard.Timed.Where(start => start.Frame == heard.Timed[0].Frame)
            .Select(start => start.Clip).Order(Comparer<AudioClip>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name))));
        Assert.InRange(heard.Peak, 0.3f, LoudestPress);
    }

    [Fact]
    public void Every_clip_is_played_by_some_content()
    {
        using var game = TestGame.InFight();
        var played = new HashSet<AudioClip>(ReachedSounds().Select(sound => sound.Clip!));

        // Comparing names instead of a count lets a failure say which clips nothing plays.
        Assert.Empty(Sounds.AllClips().Where(clip => !played.Contains(clip)).Select(clip => clip.Name));
    }

    /// <summary>
    /// Switches the player to the weapon and returns it, so the player goes on holding it for the
    /// rest of the test.
    /// </summary>
    private static Weapon Weapon(EmptyRoad road, WeaponType type)
    {
        var weapons = road.Game.Player.playerWeapon;
        weapons.ChangeWeapon(type);
        return weapons.currentWeapon;
    }

    /// <summary>Every sound that the objects of the game, and the templates and effects they hold, are set to play.</summary>
    private static HashSet<SoundData> ReachedSounds()
    {
        // Identity decides what has been seen, so two distinct objects that count as equal are
        // both visited. The one set serves scene objects and plain objects alike, and keeps
        // circular references from looping.
        var (sounds, seen, objects) = (new HashSet<SoundData>(), new HashSet<object>(ReferenceEqualityComparer.Instance),
            new Queue<SceneObject>());
        foreach (var root in Scenes.Roots)
            objects.Enqueue(root);

        // The queue grows while it is drained: Look adds objects that fields refer to, such as
        // templates outside the scene's tree.
        while (objects.TryDequeue(out var item))
        {
            if (!seen.Add(item))
                continue;
            foreach (var child in item.Transform.Children)
                objects.Enqueue(child.SceneObject);
            // Components of the engine's own assembly are passed over; the game's are the ones
            // searched for sounds.
            var ours = item.Components.Where(component => component.GetType().Assembly != typeof(Component).Assembly);
            foreach (var component in ours)
                Look(component, depth: 0);
        }

        return sounds;

        // Sorts a value by what it is: sounds are collected, scene objects are queued, collections
        // are opened, and anything else is searched field by field. The depth counts the steps
        // from the component where the search began.
        void Look(object value, int depth)
        {
            switch (value)
            {
                case SoundData sound:
                    sounds.Add(sound);
                    break;
                case SceneObject found:
                    objects.Enqueue(found);
                    break;
                // At depth 0 the component is the one being searched and falls through to its
                // fields. Deeper down it is a reference to another, whose whole object is queued
                // instead.
                case Component component when depth > 0:
                    objects.Enqueue(component.SceneObject);
                    break;
                case string or Delegate:
                    break;
                case ICollection many:
                    foreach (var one in many)
                    {
                        if (one is not null && IsWorthALook(one.GetType()))
                            Look(one, depth + 1);
                    }
                    break;
                default:
                    // Objects down to depth 3 are opened, and what their fields hold is still
                    // looked at on depth 4. Structs skip the seen set, because each read boxes a
                    // new copy that identity would never match.
                    if (depth > 3 || !IsWorthALook(value.GetType()) || (!value.GetType().IsValueType && !seen.Add(value)))
                        break;
                    // Private fields of a base class are not listed for the derived type, so each
                    // level is asked for its own. The climb ends below Component, leaving out the
                    // engine's fields.
                    for (var type = value.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
                    {
                        const BindingFlags Declared =
                            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
                        foreach (var field in type.GetFields(Declared))
                        {
                            if (field.GetValue(value) is { } held)
                                Look(held, depth + 1);
                        }
                    }
                    break;
            }
        }
    }

    /// <summary>
    /// Whether something of this type can hold what a game object plays: the engine's own data, such as meshes, cannot.
    /// </summary>
    private static bool IsWorthALook(Type type) => type.Assembly != typeof(Component).Assembly &&
        (!type.IsValueType || type.FullName!.StartsWith("System.ValueTuple", StringComparison.Ordinal));

    /// <summary>The real mixer, mixed along with the game as a device would, and what it started and how it limited.</summary>
    private sealed class Heard : IMixerListener, IDisposable
    {
        private readonly List<Vector2> frames = [];
        /// <summary>
        /// The real time up to which the mix has been made. It starts at the moment of
        /// construction, so time before that is never mixed.
        /// </summary>
        private double mixedTo = Clock.PreciseRealTime;

        /// <param name="mixes">Whether to mix at all: with no device to pull it along, the mixer makes no clip.</param>
        public Heard(TestEngine game, bool mixes = true)
        {
            // Takes the mixer's only listener slot, which Dispose empties again.
            Audio.Mixer.Listener = this;
            if (mixes)
                game.Stepped += KeepUp;
        }

        public List<(AudioClip Clip, long Frame)> Blasts { get; } = [];
        public List<AudioClip> Starts { get; } = [];
        public List<(AudioClip Clip, long Frame)> Timed { get; } = [];

        public void Dispose() => Audio.Mixer.Listener = null;
        /// <summary>
        /// The lowest gain reported since construction; Forget leaves it as it is.
        /// </summary>
        public float LeastGain { get; private set; } = 1;

        /// <summary>Drops what was heard so far.</summary>
        public void Forget()
        {
            frames.Clear();
            Blasts.Clear();
            Starts.Clear();
            Timed.Clear();
        }

        /// <summary>The loudest sample of all that was heard.</summary>
        public float Peak => frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

        /// <summary>
        /// Left and right are measured apart, each over the last frames that span the given
        /// seconds, or over all of them if fewer were mixed.
        /// </summary>
        public (float Left, float Right) Loudest(float seconds)
        {
            var last = frames.TakeLast((int)(seconds * AudioMixer.SampleRate)).ToArray();
            return (last.Max(frame => Math.Abs(frame.X)), last.Max(frame => Math.Abs(frame.Y)));
        }

        /// <summary>
        /// Every start goes into both general lists; a clip counts as a blast by the beginning of
        /// its name, so renaming one changes what the tests see.
        /// </summary>
        void IMixerListener.Started(AudioClip clip, long frame)
        {
            Starts.Add(clip);
            Timed.Add((clip, frame));
            if (clip.Name.StartsWith("Explosion", StringComparison.Ordinal))
                Blasts.Add((clip, frame));
        }

        void IMixerListener.Taken(AudioClip clip, double position)
        {
        }

        void IMixerListener.Limited(long frame, float gain) => LeastGain = Math.Min(LeastGain, gain);

        private void KeepUp()
        {
            // A step too short to owe a whole frame mixes nothing, and its time stays owed to the
            // next.
            var count = (int)Math.Round((Clock.PreciseRealTime - mixedTo) * AudioMixer.SampleRate);
            if (count <= 0)
                return;
            // Moves on by the frames really mixed and not to the present, so rounding never adds
            // up to a drift. If 800.4 frames are due, 800 are mixed and 0.4 is carried over.
            mixedTo += (double)count / AudioMixer.SampleRate;
            var samples = new float[count * AudioMixer.Channels];
            Audio.Mixer.Mix(samples);
            // Samples come interleaved, left then right, so each pair makes one frame.
            frames.AddRange(samples.Chunk(2).Select(frame => new Vector2(frame[0], frame[1])));
        }
    }
}
