namespace QuillmarTools.Chestroom;

/// <summary>Which batch of keys can win the top prize: the first, the middle one or the last.</summary>
public enum Difficulty
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}
