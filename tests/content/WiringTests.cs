/*
 * Checks the built game for mistakes that would otherwise show only in play: empty references,
 * buttons without listeners, misnamed animation parameters and characters that the font lacks. The
 * first three start a TestGame and search what Everything gathers, which is all that Authored can
 * reach from the scene's components, inactive ones included, and from the current world. The glyph
 * test starts no game; it reads the string literals straight out of the compiled assemblies.
 */
using System.IO;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Menus;
using QuillmarTools.Chestroom;
using QuillmarTools.Skarn;
using WorldMap;

namespace Parapet.Content.Tests;

/// <summary>What the compiler cannot check of the scenes, templates and assets.</summary>
public sealed class WiringTests
{
    /// <summary>Fields that a template's copy fills in by itself, or that a switch beside them leaves unused.</summary>
    private static readonly string[] LeftUnset =
    [
        "EnemySpawner.targetPosition", "EntityMassiveSpawner.spawnOrigin", "LevelDesign.wavePlayer", "ArsenalSlot.currentAsset",
        "FiringListener.weapon", "Minion.manager", "MaterialVariant.mesh", "MaterialVariant.mat",
        "ProjectileSpawner.hybridTemplate",
    ];

    /// <summary>
    /// Runs once per world, since a game only holds the content of the world it was set up with.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_reference_is_set(int world)
    {
        using var game = TestGame.InFight(new GameSetup { World = world });
        var nullability = new NullabilityInfoContext();

        // Reads the nullable annotations: a field declared with a question mark may be null, one
        // without must be set. A field is named after the type that declares it, so one inherited
        // from a base class appears under the base class, in LeftUnset too.
        var unset =
            from item in Everything(game)
            from member in Authored.FieldsOf(item)
            where member.GetValue(item) is null && nullability.Create(member).ReadState == NullabilityState.NotNull
            select $"{member.DeclaringType!.Name}.{member.Name}";

        Assert.Empty(unset.Except(LeftUnset));
    }

    [Fact]
    public void Every_button_is_wired()
    {
        using var game = TestGame.InFight();
        // Leaves out whatever these tools lead to, including anything of the game that one of
        // their fields refers to.
        var everything = Everything(game);
        // The developer tools wire each of their rows as they copy it.
        var tools = Authored.ReachableFrom(everything.Where(item => item is SkarnGUI or QuillmarTools.Consoles.Console));

        // Only an AlphaGroup on the button's own object excuses it; one on a parent does not.
        var buttons = everything.Except(tools).OfType<Button>()
            .Where(button => button.Get<AlphaGroup>() is not { Interactable: false }).ToList();

        // Proves that the search finds real buttons. Without it the next check would also pass on
        // an empty list.
        Assert.Contains(buttons, button => button.GetInChildren<Label>(includeInactive: true)?.Text == "RETRY");
        Assert.Empty(buttons.Where(button => !button.Clicked.HasListeners).Select(button => button.SceneObject.Name));
    }

    [Fact]
    public void Every_animation_has_the_parameters_that_its_component_sets()
    {
        using var game = TestGame.InFight();
        var everything = Everything(game);

        // Parameters are set by text, so a misspelt or renamed one still compiles. A component
        // that starts to set a new parameter needs its name added here.
        Check<HealthBarMenu>(menu => menu.anim, "healthCritical", "heal");
        Check<ProgressionBarStep>(step => step.anim, "complete", "Reset");
        Check<TQMapAgent>(agent => agent.stickmanVersion, "Run");
        Check<TQMapAgent>(agent => agent.realisticVersion, "Run");
        Check<RewardedMoneyMultiplierUI>(gauge => gauge.anim, "reset");
        Check<ArsenalSlot>(slot => slot.anim, "Highlight");
        Check<ChestButton>(chest => chest.chestAnimator, "open");
        Check<ChestButton>(chest => chest.prizePanelAnimator, "open");
        Check<ChestroomManager>(room => room.chestroomPanelAnimator, "nomorechest");
        Check<WeaponChoiceCard>(card => card.anim, "ammo");
        Check<WeaponAnimation>(weapon => weapon.anim, "Shooting", "Reloading");
        Check<RotateGatling>(barrels => barrels.anim, "rotate");
        Check<Shield>(shield => shield.anim, "Hit");
        Check<FiredEnemy>(runner => runner.anim, "Death");
        Check<SingleEnemy>(enemy => enemy.anim, "attack", "dead");

        void Check<T>(Func<T, AnimationController> controller, params string[] parameters)
        {
            // Assert.All accepts an empty sequence, so a component that had vanished from the
            // content would otherwise pass unnoticed.
            Assert.NotEmpty(everything.OfType<T>());
            Assert.All(everything.OfType<T>(), owner => Assert.All(parameters, name =>
                Assert.True(controller(owner).HasParameter(name), $"A {typeof(T).Name} cannot set '{name}'.")));
        }
    }

    [Theory]
    [InlineData("Parapet.Content")]
    [InlineData("Parapet.DevTools")]
    [InlineData("Parapet.Game")]
    [InlineData("Parapet.Services")]
    [InlineData("Parapet.Foundation")]
    public void Every_character_of_every_text_has_a_glyph(string assembly)
    {
        // Takes in every literal, also names and keys that are never displayed, so a character
        // missing from the font fails here wherever it is used.
        var characters = StringLiteralsOf(Assembly.Load(assembly)).SelectMany(text => text).ToHashSet();

        Assert.NotEmpty(characters);
        // Control characters such as line breaks are not drawn and need no glyph.
        Assert.DoesNotContain(characters, character => !char.IsControl(character) && !Font.Default.Has(character));
    }

    private static HashSet<object> Everything(TestGame game) =>
        Authored.ReachableFrom([.. Scenes.FindAll<Component>(includeInactive: true), game.Level.CurrentWorld]);

    private static IEnumerable<string> StringLiteralsOf(Assembly assembly)
    {
        // Stays open while the caller enumerates, because the strings are read one at a time.
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Walks the heap that holds the literals used in method bodies; texts in attributes are
        // stored elsewhere and are not seen. Offset 0 holds no literal, so the walk begins with
        // the handle after it.
        for (var at = metadata.GetNextHandle(MetadataTokens.UserStringHandle(0)); !at.IsNil; at = metadata.GetNextHandle(at))
            yield return metadata.GetUserString(at);
    }
}
