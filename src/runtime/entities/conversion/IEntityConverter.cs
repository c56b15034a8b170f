namespace Parapet.Runtime.Entities;

/// <summary>A component that adds records to the entity its object is converted into.</summary>
public interface IEntityConverter
{
    void Convert(Entity entity, EntityStore manager, EntityConversion conversion);
}
