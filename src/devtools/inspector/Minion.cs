/*
 * Turns one scan record into a panel of editors and keeps the list of those editors. Load takes
 * the marked methods first and then the fields, and passes each new editor through Adopt, which
 * gives it the back reference that it needs to reach the inspector. The inspector uses the same
 * reference to take an editor off this panel's list. ApplySize reads the manager and the subject,
 * so it can only run once Load has stored them.
 */
using static System.FormattableString;

namespace QuillmarTools.Skarn;

/// <summary>The inspector's panel for one component.</summary>
public sealed class Minion : Component
{
    private static readonly Vector2 FullCellSize = new(400, 200);

    public SkarnGUI manager = null!;
    public Label title = null!;
    public UiRect self = null!;
    public UiRect fieldHolder = null!;
    public GridLayout fieldLayout = null!;
    public List<Agent> agents = [];

    private Component subject = null!;

    /// <summary>Fills the panel with an editor for each member that the scan found.</summary>
    internal void Load(SkarnGUI inspector, Skarn.Minion record)
    {
        (manager, subject) = (inspector, record.component);
        foreach (var (info, attribute) in record.methods)
        {
            if (manager.methodAgent.Copy(self).Get<MethodAgent>() is { } agent)
                Adopt(agent).Load(info, subject, attribute);
            else
                Log.Info("Something went wrong when referencing " + info);
        }

        foreach (var (name, attribute) in record.fields)
        {
            // The inspector makes the copy under its own content, so the editor is moved into this
            // panel here. A field that holds null, such as an unset string, gets neither an editor
            // nor a log line.
            if (manager.Agent(subject, name, attribute) is { } agent)
                Adopt(agent).Transform.SetParent(fieldHolder, keepWorldPose: false);
            else if (subject.GetType().GetField(name)!.GetValue(subject) is { } value)
                Log.Info(value.GetType().FullName + " isn't supported (yet) in the Skarn inspector :(");
        }

        ApplySize();
    }

    internal void ApplySize()
    {
        // At the default size of 0.75 a cell measures 300 by 150.
        fieldLayout.CellSize = FullCellSize * manager.settings.size;
        title.Text = Caption("Class ", subject.GetType().FullName) + Caption(" on ", subject.Name);
    }

    private string Caption(string small, string? large) => Invariant(
        $"<size={manager.settings.ParagraphSize}>{small}</size><size={manager.settings.HeaderSize}><b>{large}</b></size>");

    private T Adopt<T>(T agent) where T : Agent
    {
        agent.SceneObject.SetActive(true);
        agent.manager = this;
        agents.Add(agent);
        return agent;
    }
}
