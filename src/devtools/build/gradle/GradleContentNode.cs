namespace Quillmar.Internal.BuildUtil.Gradle;

/// <summary>One statement line of a build script.</summary>
public sealed class GradleContentNode(string content, GradleNode? parent) : GradleNode(content, parent)
{
    public void SetContent(string content) => _name = content;
}
