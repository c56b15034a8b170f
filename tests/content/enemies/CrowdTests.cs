/*
 * Sends enemies down an otherwise empty road, then checks that figures of four kinds damage the
 * wall once apiece, and that a crowd of footmen keeps to its triangle budget and its world's
 * colour.
 */
using static WaveSequence.WaveClip;

namespace Parapet.Content.Tests;

public sealed class CrowdTests
{
    [Theory]
    [InlineData(EnemyType.Basic)]
    [InlineData(EnemyType.Medium)]
    [InlineData(EnemyType.Horseman)]
    [InlineData(EnemyType.Flying)]
    public void Figures_from_the_far_corners_of_the_road_reach_the_wall_and_hurt_it_once_each(EnemyType kind)
    {
        using var road = new EmptyRoad();
        road.Send(kind, new(-25, 0, 200), new(25, 0, 200));

        road.Game.WaitUntil(() => road.EnemyCount == 0, timeout: 40);

        // Two figures were sent, so a missed hit or a repeated one breaks this equality.
        Assert.Equal(2 * EnemyTable.Of(kind, 0).Damage, road.WallDamage);
    }

    [Fact]
    public void Three_thousand_footmen_fit_the_triangle_budget_and_wear_their_worlds_colour()
    {
        using var road = new EmptyRoad(world: 1);
        var scenery = DrawList.Current.Triangles;

        // Rows of 36: figure 0 stands at x -24.84, z 30.36, and figure 2999, in row 83, at z
        // 144.9.
        road.Send(EnemyType.Basic, [.. Enumerable.Range(0, 3000).Select(i => new Vector3(i % 36 - 18, 0, i / 36 + 22) * 1.38f)]);
        road.Game.Wait(1);

        Assert.InRange(DrawList.Current.Triangles - scenery, 50_000, 130_000);
        var looks = road.Game.Level.wavePlayer.spawnerGroup.basicSpawner.Get<EasyECS.EntitySpawner.MaterialVariantsModifier>()!;
        var color = road.Game.Level.CurrentWorld.mainEnemyColor;
        Assert.All(looks.rndVariants, look => Assert.Equal(color, look.lodSettings!.lod3.material.Color));
    }
}
