using System.Diagnostics.CodeAnalysis;

namespace Parapet.Runtime;

/// <summary>The one test for whether a scene object or component is still there.</summary>
public static class Mortality
{
    public static bool IsAlive([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsDestroyed: false };
}
