/*
 * Parses a whole script in the constructor, one character at a time, and rebuilds its text from
 * the tree on Print or Save. Characters gather in working until a brace, a line's end or a space
 * before certain comments turns them into a node under _curNode. An opening brace moves _curNode
 * down into the new block, and a closing one moves it back to the parent. Layout is not kept:
 * blank lines vanish and indentation is made anew.
 */
using System.IO;
using System.Text;

namespace Quillmar.Internal.BuildUtil.Gradle;

/// <summary>Reads a build script into a tree of blocks and lines, and writes the tree back.</summary>
public sealed class GradleModifier
{
    /// <summary>
    /// Stands for the file itself; Print writes only its children.
    /// </summary>
    private readonly GradleNode _root = new("root", null);
    private readonly string _filePath;
    private readonly StringBuilder working = new();
    /// <summary>
    /// The block that receives the next node. It matters only while reading.
    /// </summary>
    private GradleNode _curNode;

    /// <exception cref="FormatException">A closing brace has no open block.</exception>
    public GradleModifier(string filePath)
    {
        _filePath = filePath;
        _curNode = _root;
        var lines = File.ReadAllText(filePath).Split('\n');
        for (var i = 0; i < lines.Length; i++)
            ReadLine(lines[i].TrimEnd('\r'), i + 1);
    }

    public GradleNode Root => _root;

    public string Print()
    {
        var text = new StringBuilder();
        foreach (var child in _root.Children)
            Print(child, 1, text);
        return text.ToString();
    }

    public void Save(string? path = null) => Disk.WriteText(path ?? _filePath, Print());

    private void ReadLine(string line, int number)
    {
        for (var i = 0; i < line.Length; i++)
        {
            // A line break stands in for the missing neighbour at either end, so the cases below
            // need no bounds checks.
            var previous = i > 0 ? line[i - 1] : '\n';
            var next = i + 1 < line.Length ? line[i + 1] : '\n';
            switch (line[i])
            {
                case '\t' or '\r':
                    break;
                case '{':
                    OpenBlock();
                    break;
                case '}':
                    // Text before the brace belongs to the block being closed, so in "a { b }" the
                    // statement b must be added before moving up.
                    EndStatement();
                    _curNode = _curNode.Parent
                        ?? throw new FormatException($"{_filePath}, line {number}: a closing brace has no open block.");
                    break;
                // After a colon the two slashes belong to an address.
                case '/' when next == '/' && previous is not ('/' or ':'):
                    // The text keeps its leading space, so printing two slashes before it gives
                    // back the same comment.
                    _curNode.AppendChildNode(new GradleCommentNode(line[(i + 2)..], _curNode));
                    i = line.Length;
                    break;
                // Ends the statement ahead of its comment, so that "x 'a' // b" puts the statement
                // into the tree first and the comment second.
                case ' ' when previous == '\'' && next == '/':
                    EndStatement();
                    break;
                default:
                    working.Append(line[i]);
                    break;
            }
        }
        // A statement ends with its line, which also leaves working empty for the next one.
        EndStatement();
    }

    private void OpenBlock()
    {
        if (TakeWorkingText() is not { Length: > 0 } name)
            return;
        var block = new GradleNode(name, _curNode);
        _curNode.AppendChildNode(block);
        _curNode = block;
    }

    private void EndStatement()
    {
        if (TakeWorkingText() is { Length: > 0 } statement)
            _curNode.AppendChildNode(new GradleContentNode(statement, _curNode));
    }

    private string TakeWorkingText()
    {
        var text = working.ToString().Trim();
        working.Clear();
        return text;
    }

    private static void Print(GradleNode node, int depth, StringBuilder text)
    {
        // The break comes before each node, so the text starts with an empty line. Reading drops
        // tabs, so indentation does not grow with repeated saves.
        text.Append('\n').Append('\t', depth);
        switch (node)
        {
            case GradleContentNode:
                text.Append(node.Name);
                break;
            case GradleCommentNode:
                text.Append("//").Append(node.Name);
                break;
            default:
                text.Append(node.Name).Append(" {");
                foreach (var child in node.Children)
                    Print(child, depth + 1, text);
                text.Append('\n').Append('\t', depth).Append('}');
                break;
        }
    }
}
