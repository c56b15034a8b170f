/*
 * Holds a score, a name and a list of levels, which CreateDefault fills, ChangeData alters and
 * ToText prints.
 */
using static System.FormattableString;

namespace QuillmarTools.Core.Save.Examples;

/// <summary>A small record that shows how to use the save framework.</summary>
public sealed class ExampleSaveData : SaveData<ExampleSaveData>
{
    public int score;
    public string playerName = "";
    public List<Level> levels = [];

    public void CreateDefault()
    {
        score = 0;
        playerName = "Player One";
        // The lambda runs once per element, giving five separate objects, so a change to one
        // leaves the others alone.
        levels = [.. Enumerable.Range(0, 5).Select(_ => new Level())];
    }

    public void ChangeData()
    {
        score = 10;
        // An empty list doesn't match, and then only the score changes.
        if (levels is [var first, ..])
            (first.isDone, first.duration) = (true, 20);
    }

    public string ToText() => Invariant($"{playerName}\nscore = {score}\n")
        + string.Join('\n', levels.Select(level => Invariant($"Achieved ({level.isDone}), Duration = {level.duration}")));

    /// <summary>The result of one level.</summary>
    public sealed class Level
    {
        public bool isDone;
        public float duration;
    }
}
