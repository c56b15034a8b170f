using System.IO;

namespace Parapet.Desktop;

/// <summary>Finds the shaders, sprites and font that are shipped beside the executable.</summary>
public static class Assets
{
    public static string PathOf(string relativePath) => Path.Combine(AppContext.BaseDirectory, "assets", relativePath);
}
