namespace Quillmar.Internal.Configuration;

/// <summary>Selects one of the platform configurations of the settings asset.</summary>
public enum ConfigType
{
    Ios,
    Android,
}
