using Parapet.Runtime.Entities;

/// <summary>Gives the converted entity its <see cref="CrowdMember"/>.</summary>
public sealed class CrowdMemberAuthoring : Component, IEntityConverter
{
    public CrowdMember.EnemyBodyType type;

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add(entity, new CrowdMember { type = type });
}
