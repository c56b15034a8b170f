/*
 * Checks how singletons are created, how they settle a conflict between two instances, and when
 * the self-starting ones appear. The attribute on a nested class selects the behaviour, and Plain
 * shows what applies without one. Instances are held statically, so each test runs inside its own
 * engine, and a relaunch must clear them.
 */
using QuillmarTools.Core.DesignPatterns;
using static QuillmarTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Foundation.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_plain_singleton_is_created_on_demand_once_and_a_newcomer_loses_only_its_component()
    {
        using var engine = new TestEngine();
        var first = Plain.Instance;
        var newcomer = SceneObject.Create("newcomer").Add<Plain>();
        // The surplus component is gone after a step, so the checks on it must follow this one.
        engine.Step();

        Assert.Equal((typeof(Plain).FullName, true), (first.Name, first.SceneObject.IsKeptAcrossLoads));
        Assert.Same(first, Plain.Instance);
        Assert.Equal((false, true), (newcomer.IsAlive(), newcomer.SceneObject.IsAlive()));

        engine.Relaunch();
        Assert.NotSame(first, Plain.Instance);
    }

    [Fact]
    public void A_replacing_singleton_destroys_the_older_object_and_is_never_created_on_demand()
    {
        using var engine = new TestEngine();
        // With creation on demand disabled, asking for the instance gives null instead of making
        // one.
        Assert.Null(Newest.Instance);

        var older = SceneObject.Create("older").Add<Newest>();
        var newer = SceneObject.Create("newer").Add<Newest>();
        engine.Step();
        Assert.False(older.SceneObject.IsAlive());
        Assert.Same(newer, Newest.Instance);

        // The argument overrides the attribute's WholeObject, keeping the object alive so that the
        // next call can add a new instance to it.
        Newest.Uninstantiate(destroyWholeObject: false);
        Assert.Null(Newest.Instance);
        Newest.Instantiate(sceneObject: newer.SceneObject);
        Assert.Same(newer.SceneObject, Newest.Instance!.SceneObject);
    }

    [Fact]
    public void Self_starting_components_and_assets_are_there_before_the_first_scene()
    {
        var seen = (false, false);
        using var engine = new TestEngine(new GameDefinition
        {
            Code = GetType().Assembly,
            Resources = new Dictionary<string, Func<object>> { ["Rules"] = () => new Rules() },
            Scenes =
            [
                () =>
                {
                    // Runs while the engine is being constructed, when the first scene is built,
                    // so the values are captured here and asserted afterwards.
                    seen = (Early.Instance.IsAlive(), Rules.Instance is not null);
                    return [];
                },
            ],
        });

        Assert.Equal((true, true), seen);
    }

    private sealed class Plain : Singleton<Plain>;

    [Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Replace, AutoCreateMode.Disable, DestroyMode.WholeObject)]
    private sealed class Newest : Singleton<Newest>;

    private sealed class Early : SingletonAutoInitialize<Early>;

    [SingletonAsset("Rules")]
    private sealed class Rules : SingletonAsset<Rules>;
}
