/*
 * Assembles the templates of the big enemies, each a Body that collides and a Visible that is
 * seen, animated and killed. The figures go through Giant, which sizes everything by height and
 * scale; the catapult has no Figure and calls Fighter itself. Fighter joins model, gauge,
 * animation, attack and ragdoll on one root. The public methods then add what sets a kind apart,
 * such as a bomb, a shield or keys. Ragdolls are shared between calls through MadeRagdolls, while
 * the rest of a template is made anew.
 */
using Parapet.Runtime.Entities;
using QuillmarTools.SoundManager;
using SmarterKit.UI;
using static Parapet.Content.GiantClips;

namespace Parapet.Content;

/// <summary>Puts each enemy that has a health gauge together from its model, its clips and its ways of dying.</summary>
internal static class BigEnemies
{
    private const float GaugeUnitsPerPixel = 0.03f;

    /// <summary>How far short of the pre-zone a catapult stops.</summary>
    private const float SiegeDistance = 24;

    private static readonly AnimationGraph BruteMoves = Graph(Stomp(1.3f, sway: 5, stoop: 8), Smash());
    private static readonly AnimationGraph CarrierMoves = Graph(Carry(0.62f), Bash());
    private static readonly AnimationGraph BearerMoves =
        Graph(TowerShield.Carried(Advance(1)), TowerShield.HeldAside(Smash(bow: 10)), TowerShield.Dropped());

    // Pools are keyed by their template and last the whole run, so each ragdoll is made only once.
    private static Dictionary<string, SceneObject> MadeRagdolls => field ??= [];

    public static BigEnemy Brute() => Giant("Brute", Cyclops.Figure, BruteMoves).CarryingKeys(Cyclops.Figure.Height);

    public static BigEnemy Boss(int world)
    {
        var (name, figure, moves, portrait) = Bosses.Of(world);
        var boss = Giant(name, figure, moves, portrait);
        boss.Visible.Add(new SoundCue { data = Sounds.BossHorn, playOnEnable = true });
        // The fire hangs from the head bone, so it moves with the head and not with the root.
        if (figure == Golem.Figure)
            boss.Visible.Transform.Bone(Bones.Head).With(GiantEffects.Blaze(Golem.Crater));
        return boss;
    }

    public static BigEnemy BombCarrier(int world)
    {
        // The bomb is held overhead, so this replaces the figure's own height for the collider,
        // the gauge and the keys. Giant and CarryingKeys must get the same value: 11.5 puts the
        // gauge at 14.375 and the key 3.4 above it.
        const float top = 11.5f;
        var carrier = Giant("Bomb carrier", Bomber.Figure, CarrierMoves, top: top).CarryingKeys(top);
        var bomb = carrier.Visible.Transform.Bone(Bones.Body).AddChild("Bomb", Bomber.BombPlace)
            .With(new Renderer { Mesh = Bomber.Bomb, Material = EnemyMaterials.Giant })
            .With(GiantEffects.Fuse(Bomber.FuseTip));
        // The damage follows the world, from 12 in world 0 to 28 in world 4. The table has five
        // worlds, so any other index throws.
        carrier.Visible.Add(new ExplodeOnDeath
        {
            dynamiteObject = bomb,
            explosionCenter = carrier.Visible.AddChild("Blast centre", Vector3.Up).Transform,
            explosionRadius = EnemyTable.BombRadius,
            explosionDamage = EnemyTable.BombDamage(world),
        });
        return carrier;
    }

    public static BigEnemy ShieldBearer()
    {
        var bearer = Giant("Shield bearer", Knight.Figure, BearerMoves).CarryingKeys(Knight.Figure.Height);
        // One shield serves twice: its object hangs under the visible figure, and ShieldedEnemy
        // holds the same instance.
        var shield = TowerShield.Build();
        bearer.Visible.With(shield.SceneObject).Add(new ShieldedEnemy { shield = shield });
        return bearer;
    }

    public static BigEnemy Catapult()
    {
        const string name = "Catapult";
        // This trigger sits 24 units ahead of the body and moves with it, so it touches things
        // that far before the catapult reaches them.
        var feeler = new EntityCollider
        {
            Shape = BodyShape.Box(Vector3.One, new Vector3(0, 1, SiegeDistance)), Filter = CollisionLayers.Feelers,
            IsTrigger = true,
        };
        var wreck = Ragdoll(name, SiegeEngine.Wreck);
        var visible = Fighter(name, SiegeEngine.Assemble(Bones.Model), SiegeEngine.Moves, wreck, top: 9.5f);
        var body = new SceneObject(name).AsBigEnemy(radius: 3.5f, height: 8).With(feeler);
        return new BigEnemy(body, visible.With(SiegeEngine.Missile()));
    }

    /// <param name="top">The height of whatever the figure holds over its head.</param>
    private static BigEnemy Giant(string name, Figure figure, AnimationGraph moves, Sprite? portrait = null, float? top = null)
    {
        var height = top ?? figure.Height;
        var ragdoll = Ragdoll(name, () => Ragdolls.Of(figure));
        var visible = Fighter(name, figure.Assemble(Bones.Model), moves, ragdoll, height, portrait);
        // Reach and radius grow with the figure: at scale 2 the blow lands 18 units ahead with a
        // radius of 12.
        visible.With(GiantEffects.Blow(new Vector3(0, 0, 9 * figure.Scale), radius: 6 * figure.Scale));
        return new BigEnemy(new SceneObject(name).AsBigEnemy(radius: 2.9f * figure.Scale, height), visible);
    }

    private static SceneObject Fighter(
        string name, Renderer model, AnimationGraph moves, SceneObject ragdoll, float top, Sprite? portrait = null)
    {
        var gauge = Gauge(top, portrait);
        var root = new SceneObject(name).With(model.SceneObject, gauge.SceneObject, GiantEffects.Arrival(radius: top * 0.7f));
        // The inner Add runs first, so the animation controller is already on the root when
        // SingleEnemy is added.
        var enemy = root.Add(new SingleEnemy
        {
            anim = root.Add(new AnimationController { Graph = moves }),
            uiCanvas = gauge.SceneObject,
            gauge = gauge,
            delayGaugeActivation = RiseTime,
            restBetweenAttack = EnemyTable.AttackInterval,
        });
        model.SceneObject.Add(new BossEnemyAnimationEvent { enemy = enemy });
        // Force and torque are multiplied by the trunk's mass, so a heavier or lighter trunk is
        // still thrown about equally hard.
        return root.With(new RagdollDeathCreator
        {
            baseEnemyModel = model.Transform, ragdoll = ragdoll, lifeTime = Ragdolls.Lifetime,
            deadRagdollForce = 250 * Ragdolls.TrunkMass, deadRagdollTorque = 700 * Ragdolls.TrunkMass,
        });
    }

    private static GaugeUI Gauge(float top, Sprite? portrait)
    {
        // A portrait marks the larger gauge: 430 pixels at 0.03 units each make 12.9 units,
        // against 6.6 for the plain one.
        var (width, height) = portrait is null ? (220, 40) : (430, 58);
        var canvas = Canvas.World("Gauge", width, height, GaugeUnitsPerPixel);
        canvas.LocalPosition = Vector3.Up * GaugeHeight(top);
        var trough = canvas.AddBar(out var trail, Theme.Paper, width, height);
        var level = trough.AddBox("Level", Theme.Red, Image.Round).Stretch(height / 8f);
        (level.FillMethod, level.FillKeepsCorners, level.FillAmount, trail.FillAmount) = (FillMethod.Horizontal, true, 1, 1);
        // Later siblings are drawn on top, so the red level covers the paper trail. The level
        // takes the raw value and the trail the smoothed one, so a hit shows for a moment as a
        // pale strip between them.
        level.Transform.SiblingIndex = trail.Transform.SiblingIndex + 1;
        if (portrait is not null)
            canvas.AddSprite(portrait, 2.2f * height).At(Anchor.Left, -height, 0);
        return canvas.SceneObject.Add(
            new GaugeUI { fillBar = trail, rawProgressionFillBar = level, useSmoothProgression = true, smoothTime = 0.3f });
    }

    /// <summary>Clear of the horns and plumes that stand above a figure's head.</summary>
    private static float GaugeHeight(float top) => top * 1.25f;

    /// <summary>
    /// The key in view starts switched off, and ReleaseKeyOnDeath gets it together with a separate
    /// template for the one that drops.
    /// </summary>
    private static BigEnemy CarryingKeys(this BigEnemy enemy, float top)
    {
        var key = ChestKey.Shining(height: GaugeHeight(top) + 3.4f).SetActive(false);
        enemy.Visible.With(key).Add(new ReleaseKeyOnDeath { keyTemplate = ChestKey.Dropped(), equippedKey = key });
        return enemy;
    }

    /// <summary>
    /// The name alone is the key, and make runs just for a name not seen before. Two figures under
    /// one name would therefore share the first one's ragdoll.
    /// </summary>
    private static SceneObject Ragdoll(string name, Func<SceneObject> make) =>
        MadeRagdolls.TryGetValue(name, out var made) ? made : MadeRagdolls[name] = make();
}
