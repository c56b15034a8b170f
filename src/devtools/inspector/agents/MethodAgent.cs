using System.Reflection;
using static System.FormattableString;

namespace QuillmarTools.Skarn;

/// <summary>Shows a method with an editor for each argument and a button that calls it.</summary>
public sealed class MethodAgent : Agent
{
    public Button executeButton = null!;
    public List<object?> parametorObjects = [];
    public string description = "";

    public void Load(MethodInfo method, Component component, Skarn.Command attribute)
    {
        parametorObjects.Clear();
        (target, field, description) = (component, method.Name, attribute.description ?? "");
        foreach (var parameter in method.GetParameters())
        {
            parametorObjects.Add(FirstValueOf(parameter));
            AddEditor(parameter);
        }

        Load();
        executeButton.Transform.SiblingIndex = int.MaxValue;
        Rebind(executeButton, Execute);

        void Execute() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [.. parametorObjects], null);
    }

    /// <summary>Unlike the other editors, this one stays when its component has gone.</summary>
    public override void Tick()
    {
        var settings = Inspector.settings;
        noon?.Text = Invariant(
            $"<size={settings.HeaderSize}>{field}</size>\n<size={settings.ParagraphSize}><color=#808080>{description}</size>");
    }

    private static object? FirstValueOf(ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        if (parameter.HasDefaultValue)
            return parameter.DefaultValue ?? (type.IsValueType ? Activator.CreateInstance(type) : null);
        if (type.IsEnum)
            return DropAgent.ValuesOf(type).FirstOrDefault();

        // By exact type: a parameter that takes any object, or a nullable number, has no blank of its own.
        object[] blanks = [false, 0, 0f, "string", Vector2.Zero, Vector3.Zero];
        return Array.Find(blanks, blank => blank.GetType() == type) ?? parameter.DefaultValue;
    }

    private void AddEditor(ParameterInfo parameter)
    {
        if (Inspector.TemplateFor(parameter.ParameterType)?.Copy(self) is not { } editor)
            return;
        editor.SceneObject.SetActive(true);
        (editor.linked, editor.field, editor.value) = (true, parameter.Name!, parametorObjects[parameter.Position]);
        editor.onEdit = () => parametorObjects[parameter.Position] = editor.value;
        (editor as DropAgent)?.Offer(parameter.ParameterType);
        editor.Load();
    }
}
