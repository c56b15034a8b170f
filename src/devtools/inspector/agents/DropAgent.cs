namespace QuillmarTools.Skarn;

/// <summary>Edits an enumeration through a drop-down list, which starts at the first value.</summary>
public sealed class DropAgent : Agent
{
    public const float ItemHeight = 100;

    public Dropdown dropdown = null!;
    public UiRect content = null!;
    public Type? type;
    public object[] values = [];

    public override void Load()
    {
        base.Load();
        if (Valid)
            Offer(Field.FieldType);
        dropdown.Options.Clear();
        dropdown.Options.AddRange(values.Select(AsText));
        dropdown.Value = 0;
        dropdown.Picked.Clear();
        dropdown.Picked.Add(_ => DropEdit());
        content.Height = values.Length * ItemHeight;
    }

    public void DropEdit() => Edit(values[dropdown.Value]);

    /// <summary>In the order of their declaration, which <see cref="Enum.GetValues(Type)"/> does not keep.</summary>
    internal static object[] ValuesOf(Type enumeration) =>
        [.. enumeration.GetFields().Where(member => member.IsLiteral).Select(member => member.GetValue(null)!)];

    internal void Offer(Type enumeration) => (type, values) = (enumeration, ValuesOf(enumeration));
}
