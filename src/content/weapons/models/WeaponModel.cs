namespace Parapet.Content;

/// <summary>A weapon's meshes, about its trunnions and pointing along z. What is tinted takes the weapon's main colour.</summary>
internal sealed class WeaponModel
{
    public required Mesh Body { get; init; }

    /// <summary>What the plain weapon rests on.</summary>
    public required Mesh Stand { get; init; }

    /// <summary>What holds the weapon in its other form.</summary>
    public required Mesh Arms { get; init; }

    /// <summary>What levels 1, 2 and 3 each add to the body.</summary>
    public required Mesh[] Fittings { get; init; }

    public required Vector3 Muzzle { get; init; }

    /// <summary>A part that is animated by itself, built about its own pivot.</summary>
    public (Mesh Mesh, Vector3 Pivot)? Mover { get; init; }
}
