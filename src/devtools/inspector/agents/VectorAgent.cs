/*
 * Splits a vector over float inputs and rebuilds it when one is edited. Load fills and shows as
 * many inputs as the vector has numbers, and gives each Compile as its onEdit. Compile then reads
 * all the shown inputs and edits the whole vector.
 */
namespace QuillmarTools.Skarn;

/// <summary>Edits a vector of two or three numbers, with a text input for each.</summary>
public sealed class VectorAgent : Agent
{
    public InputFieldAgent[] inputs = [];
    private float x;
    private float y;
    private float z;
    private int count = 2;

    public override void Load()
    {
        Clear();
        base.Load();
        (count, x, y, z) = Value() switch
        {
            Vector2 flat => (2, flat.X, flat.Y, 0f),
            Vector3 solid => (3, solid.X, solid.Y, solid.Z),
            _ => default,
        };
        // For any other value count is 0, so no input is shown and Compile edits nothing.
        foreach (var (input, number) in inputs.Zip([x, y, z]).Take(count))
        {
            input.SceneObject.SetActive(true);
            (input.value, input.onEdit, input.linked) = (number, Compile, true);
            input.Load();
        }
    }

    public void Clear()
    {
        foreach (var input in inputs)
            input.SceneObject.SetActive(false);
        x = y = z = 0;
    }

    public void Compile()
    {
        (x, y) = ((float)inputs[0].value!, (float)inputs[1].value!);
        // A hidden third input may still hold the number of an earlier vector, so it is not read.
        if (inputs[2].SceneObject.IsActiveSelf)
            z = (float)inputs[2].value!;
        if (count == 3)
            Edit(new Vector3(x, y, z));
        else if (count == 2)
            Edit(new Vector2(x, y));
    }
}
