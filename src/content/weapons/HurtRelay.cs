namespace Parapet.Content;

/// <summary>Wires damage to the wall, which is kept in the save, to the player's red flash.</summary>
internal sealed class HurtRelay : Component
{
    public GamePlayerHandler player = null!;

    protected override void OnEnable() => player.gameState.worldSave.health.OnTakeDamage += player.TakeDamage;

    protected override void OnDisable() => player.gameState.worldSave.health.OnTakeDamage -= player.TakeDamage;
}
