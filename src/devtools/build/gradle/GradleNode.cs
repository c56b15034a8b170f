/*
 * Forms the tree that GradleModifier fills and prints. A plain GradleNode is a block, while
 * statements and comments are subclasses that share the same child list, which keeps the order of
 * the file. The search and edit methods look at direct children only, so callers first reach the
 * right block with TryGetNode.
 */
namespace Quillmar.Internal.BuildUtil.Gradle;

/// <summary>A named block of a build script, holding statements, comments and further blocks.</summary>
public class GradleNode(string name, GradleNode? parent)
{
    private readonly List<GradleNode> _children = [];
    private GradleNode? _parent = parent;
    protected string _name = name;

    public GradleNode? Parent => _parent;
    public string Name => _name;
    public IReadOnlyList<GradleNode> Children => _children;

    private IEnumerable<GradleContentNode> Statements => _children.OfType<GradleContentNode>();

    /// <summary>
    /// Give it a node that no other block holds: the parent is changed, but a former parent's list
    /// is not.
    /// </summary>
    public void AppendChildNode(GradleNode node)
    {
        _children.Add(node);
        node._parent = this;
    }

    /// <summary>Visits this node, then everything below it in the order of the file.</summary>
    public void Each(Action<GradleNode> action)
    {
        action(this);
        // The action must not add or remove children of a node whose children are being visited,
        // as changing a list during foreach throws.
        foreach (var child in _children)
            child.Each(action);
    }

    /// <summary>
    /// Skips statements and comments, whose Name is their text, and returns the first of several
    /// blocks with one name.
    /// </summary>
    public GradleNode? FindChildNodeByName(string name) =>
        _children.Find(child => child is not (GradleContentNode or GradleCommentNode) && child.Name == name);

    /// <summary>Follows a path of block names such as "android/defaultConfig".</summary>
    public GradleNode? TryGetNode(string path)
    {
        var node = this;
        // Empty parts are dropped, so an empty path returns this node itself.
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.FindChildNodeByName(part);
            if (node == null)
            {
                Log.Info("Can't find Node:" + part);
                return null;
            }
        }
        return node;
    }

    /// <summary>
    /// Replaces the whole statement, not just the prefix, and only the first match. With no match
    /// nothing changes.
    /// </summary>
    public void ReplaceContenStartsWith(string prefix, string text) => StatementStartingWith(prefix)?.SetContent(text);

    public void ReplaceContentOrAddStartsWith(string prefix, string text)
    {
        if (StatementStartingWith(prefix) is { } statement)
            statement.SetContent(text);
        else
            AppendContentNode(text);
    }

    /// <summary>
    /// Compares the exact text, so a statement that differs by one space is added as a new one.
    /// </summary>
    public void AppendContentNode(string text)
    {
        if (Statements.Any(statement => statement.Name == text))
            Log.Info("GradleContentNode with " + text + " already exists!");
        else
            AppendChildNode(new GradleContentNode(text, this));
    }

    /// <summary>
    /// Matches text anywhere in a statement, removes only the first match, and returns false when
    /// there is none.
    /// </summary>
    public bool RemoveContentNode(string text) =>
        Statements.FirstOrDefault(statement => statement.Name.Contains(text)) is { } found && _children.Remove(found);

    private GradleContentNode? StatementStartingWith(string prefix) =>
        Statements.FirstOrDefault(statement => statement.Name.StartsWith(prefix, StringComparison.Ordinal));
}
