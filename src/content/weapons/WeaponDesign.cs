using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>Everything authored about one weapon but its table of figures, and how the pieces go onto the player.</summary>
internal abstract class WeaponDesign
{
    private const float Size = 0.82f;

    /// <summary>Low and to the right, above the weapon buttons, and turned in so that its flank shows.</summary>
    private static readonly Vector3 Place = new(1.12f, -1.8f, 6.5f);

    private static readonly Vector3 Angles = new(-7, -11, 0);

    public abstract WeaponType Type { get; }

    protected abstract WeaponModel Model { get; }

    protected abstract SoundData ReloadSound { get; }

    /// <summary>How hard each shot shakes the view, from 0 to 1.</summary>
    protected abstract float Jolt { get; }

    public abstract ProjectileSpawner Spawner();

    /// <summary>Builds the weapon under the aimer, on its stand or held in arms.</summary>
    public Weapon Mount(FpsAimer aimer, ProjectileSpawner spawner, Shaker view, bool inArms)
    {
        var root = aimer.SceneObject.AddChild(inArms ? $"{Type} in arms" : Type.ToString());
        var weapon = root.Add(Mechanism());
        (weapon.aimer, weapon.projectileSpawner) = (aimer, spawner);
        AddGraphics(weapon, inArms);

        var motion = weapon.weaponGraphics.Add(new AnimationController { Graph = Motion() });
        weapon.weaponGraphics.AddChild(WeaponMotions.DrawSound).Add(new SoundCue { data = Sounds.WeaponSwitch });
        weapon.weaponGraphics.AddChild(WeaponMotions.ReloadSound).Add(new SoundCue { data = ReloadSound });
        weapon.OnProjectileFire += root.Add(new ShotJolt { view = view, stress = Jolt }).Jolt;
        root.With(new WeaponAnimation { anim = motion }, new WeaponHaptics { type = Type });
        Dress(weapon, motion);
        return weapon;
    }

    /// <summary>The weapon's component, with its rate of fire, shot speed, recoil and crosshair.</summary>
    protected abstract Weapon Mechanism();

    protected abstract AnimationGraph Motion();

    /// <summary>Adds the weapon's flash and sounds.</summary>
    protected abstract void Dress(Weapon weapon, AnimationController motion);

    protected static Sound AddSound(Weapon weapon, SoundData sound) => weapon.SceneObject.Add(new Sound { data = sound });

    /// <summary>A loop that runs while the weapon fires, and stops for the reload even if the finger stays down.</summary>
    protected static void AddLoop(Weapon weapon, SoundData loop) =>
        weapon.SceneObject.Add(new PlayGatlingSound { weapon = weapon, sound = loop });

    private void AddGraphics(Weapon weapon, bool inArms)
    {
        var asset = WeaponTable.DataBase.GetAssetFromType(Type)!;
        var paint = new Material { Color = asset.baseUpgrade!.mainColor, Shine = 0.35f };
        var graphics = weapon.SceneObject.AddChild("Graphics").SetActive(false);
        var seat = graphics.AddChild(WeaponMotions.Seat, Place);
        (seat.Transform.LocalAngles, seat.Transform.LocalScale) = (Angles, new Vector3(Size));

        var recoil = seat.AddChild("Recoil");
        var gun = Part(recoil, WeaponMotions.Gun, Model.Body);
        if (inArms)
            Part(recoil, "Arms", Model.Arms);
        else
            Part(seat, "Stand", Model.Stand);
        if (Model.Mover is var (mesh, pivot))
            Part(gun, WeaponMotions.Mover, mesh).Transform.LocalPosition = pivot;

        // Shots start from the resting muzzle, so that no animation can throw the aim off.
        var muzzle = graphics.AddChild("Muzzle", Place + seat.Transform.LocalRotation * Model.Muzzle * Size).Transform;
        muzzle.LocalRotation = Quaternion.LookAlong(Vector3.Forward * PlayerTemplate.ZeroedAt - muzzle.LocalPosition);

        (weapon.weaponGraphics, weapon.barrelOrigin, weapon.recoilPivot) = (graphics, muzzle, recoil.Transform);
        var upgrades = weapon.weaponAddonForUpgrade = gun.AddChild("Upgrades").SetActive(false);
        weapon.weaponMats = [paint];
        graphics.Add(new WeaponFinery
        {
            weapon = weapon,
            asset = asset,
            fittings = [.. Model.Fittings.Select((fitting, i) => Part(upgrades, $"Level {i + 1}", fitting))],
        });

        SceneObject Part(SceneObject parent, string name, Mesh part) =>
            parent.AddChild(name).With(new Renderer { Mesh = part, Material = paint });
    }
}
