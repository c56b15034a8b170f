/*
 * Checks where the world map leaves its avatar and which nodes it marks as conquered once the
 * worlds have been played through. Both tests switch the map on by remote config and wait for the
 * navigation to go idle, since positions are only final then.
 */
using WorldMap;

namespace Parapet.Content.Tests;

public sealed class MapProgressTests
{
    [Fact]
    public void After_the_worlds_have_looped_the_map_still_conquers_the_last_level_and_walks_to_the_next()
    {
        using var game = TestGame.Launched(
            new GameSetup { World = 2, Player = save => save.WorldLoop = 1, RemoteConfig = """{"worldMap":2}""" });
        var navigation = game.Level.worldMap.Navigation;

        game.WaitUntil(() => navigation.CurrentStatus == WMNavigation.Status.Idle);

        var conquered = navigation.Nodes.Cast<TQMapNode>()
            .Select(node => node.mainRenderer.Material == node.nodeActivatedMaterial);
        // Two worlds of eight levels lie behind the player, so nodes 0 to 15 of the 40 are
        // conquered and the avatar stands on node 16.
        Assert.Equal(Enumerable.Range(0, 40).Select(index => index < 16), conquered);
        var avatar = navigation.NavigationaAgent.target;
        Assert.InRange(Vector3.Distance(navigation.Nodes[16].GetPosition(), avatar.Position), 0, 0.01f);
    }

    [Fact]
    public void The_first_level_of_a_new_loop_has_no_node_before_it_and_the_avatar_stays_on_the_first()
    {
        using var game = TestGame.Launched(new GameSetup { World = Campaign.WorldCount, RemoteConfig = """{"worldMap":2}""" });
        var navigation = game.Level.worldMap.Navigation;

        game.WaitUntil(() => navigation.CurrentStatus == WMNavigation.Status.Idle);

        var avatar = navigation.NavigationaAgent.target;
        Assert.InRange(Vector3.Distance(navigation.Nodes[0].GetPosition(), avatar.Position), 0, 0.01f);
        // With no earlier node there is no direction to walk in, and the avatar must still have a
        // facing of unit length.
        Assert.Equal(1, avatar.Forward.Length(), 0.01f);
    }
}
