namespace Parapet.Content;

/// <summary>The two templates of a big enemy.</summary>
/// <param name="Body">Becomes the entity that marches and is hit.</param>
/// <param name="Visible">The scene object that follows it.</param>
internal readonly record struct BigEnemy(SceneObject Body, SceneObject Visible);
