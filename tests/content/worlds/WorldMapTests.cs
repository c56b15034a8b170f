/*
 * Follows the world map through a launch, a walk between two nodes and the start of a fight, and
 * checks when it stays hidden. The map is reached through the current level, and its navigation,
 * agent, environment and camera are compared with one another. Remote settings turn it on in the
 * first test; the other two start without them, and the last one brings the map up by keys.
 */
using WorldMap;

namespace Parapet.Content.Tests;

public class WorldMapTests
{
    private const string MapOn = """{"worldMap": 2}""";

    [Fact]
    public void The_avatar_conquers_the_last_level_crosses_to_the_new_world_and_start_leaves_the_map()
    {
        using var game = TestGame.Launched(new GameSetup { World = 2, RemoteConfig = MapOn });
        var map = game.Level.worldMap;
        // With eight levels to a world, node 16 opens world 2 and node 15 is the last of world 1.
        var (won, next) = ((TQMapNode)map.Navigation.Nodes[15], (TQMapNode)map.Navigation.Nodes[16]);
        Assert.Equal(won.GetPosition(), map.Agent.target.Position);
        Assert.Same(won.nodeFinalBossMaterial, won.mainRenderer.Material);
        // Only the world of the new level and its two neighbours are active.
        Assert.Equal([false, true, true, true, false], map.Environment.Worlds.Select(world => world.IsActive));

        // The remote settings can change while the map is up; the avatar on show must still be the one that runs.
        PlayerWeapon.useArmsForWeapons = true;
        // The run has to be seen first; the three seconds after it are for the arrival.
        game.WaitUntil(() => ((TQMapAgent)map.Agent).stickmanVersion.CurrentState == "Run");
        game.Wait(3);

        Assert.Equal(0, Vector3.Distance(next.GetPosition(), map.Agent.target.Position), 0.001f);
        Assert.Same(won.activatedMaterial, won.territory.coloredProps[0].rnd!.Material);
        Assert.Same(next.nodeDefaultMaterial, next.mainRenderer.Material);
        var onScreen = map.Camera.brain.Get<Camera>()!.WorldToScreen(map.Agent.target.Position);
        Assert.InRange(Vector2.Distance(onScreen.AsVector2(), Screen.Center), 0, 250);

        game.Press("START");
        game.StartFight();
        Assert.False(map.IsShown);
        // A single view at the main camera's position means that the map's camera no longer draws.
        Assert.Equal(Camera.Main!.Transform.Position, Assert.Single(DrawList.Current.Views).Position);
    }

    [Fact]
    public void A_map_that_is_off_builds_no_island()
    {
        using var game = TestGame.AtTapToStart(new GameSetup { Level = 4 });

        // The island objects and their renderers exist even so; only the meshes are left out.
        Assert.All(game.Level.worldMap.Environment.Worlds, island => Assert.Null(island.Get<Renderer>()!.Mesh));
    }

    [Fact]
    public void The_keys_show_the_map_and_move_the_avatar_only_in_developer_mode_and_not_while_typing()
    {
        using var game = TestGame.AtTapToStart(new GameSetup { Level = 4 });
        var map = game.Level.worldMap;
        Hit(Key.A);
        Assert.False(map.IsShown);

        Input.DeveloperMode = true;
        // Developer mode is on by now, so typing alone must hold the key back.
        Input.IsTyping = true;
        Hit(Key.A);
        Assert.False(map.IsShown);

        Input.IsTyping = false;
        Hit(Key.A);
        Assert.Equal((true, 4), (map.IsShown, map.Navigation.CurrentNodeIndex));
        Hit(Key.P);
        // The way forward takes time and is waited for, while the way back below must be done
        // within one step.
        game.WaitUntil(() => map.Navigation.CurrentNodeIndex == 5, timeout: 3);
        Hit(Key.O);
        Assert.Equal(4, map.Navigation.CurrentNodeIndex);
        Hit(Key.A);
        Assert.False(map.IsShown);

        // Press and release both come before the step, so the game meets a complete key stroke in
        // one frame.
        void Hit(Key key)
        {
            game.Input.PressKey(key);
            game.Input.ReleaseKey(key);
            game.Step();
        }
    }
}
