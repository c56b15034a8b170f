/*
 * Keeps a panel and a drag record for each finger that is down, both found by the finger's ID.
 * OnDown creates them, OnHeld updates them and OnUp removes them through Forget. While the
 * component is enabled it is also a draw source, and Draw turns the drag records into lines. Taps
 * are separate and only show a short-lived copy.
 */
using System.Globalization;
using static System.FormattableString;

namespace QuillmarTools.TouchInput;

/// <summary>Shows what the touch manager knows of each finger, and draws its drag as a line.</summary>
public sealed class InputExample : BaseTouchInput, IDrawSource
{
    private const float LineDistance = 10;

    public SceneObject inputPanel_template = null!;
    public Transform container = null!;
    public SceneObject tapdislay = null!;
    public Label resInfo = null!;
    public Material material = null!;

    private readonly Dictionary<int, SceneObject> panels = [];
    private List<DragDisplay> dragDisplayList = [];

    void IDrawSource.Draw(CameraView view)
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var drag in dragDisplayList)
        {
            // A screen point has no depth, so LineDistance supplies the third component for both
            // ends.
            var from = camera.ScreenToWorld(new Vector3(drag.start, LineDistance));
            var to = camera.ScreenToWorld(new Vector3(drag.end, LineDistance));
            Log.Info(Invariant($"Draw {drag.start} : {drag.end}"));
            Log.Info(Invariant($"Draw {from} : {to}"));
            view.AddLine(from, to, material.Color);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DrawList.AddSource(this);
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable, so that a disabled component doesn't stay registered as a draw source.
        base.OnDisable();
        DrawList.RemoveSource(this);
    }

    protected override void OnFirstFrame()
    {
        dragDisplayList = [];
        resInfo.Text = TouchManager.GetResolutionInfo();
    }

    protected override void OnDown(FingerTouch finger)
    {
        // Clears what an earlier touch with the same ID left behind. Otherwise the assignment
        // below would drop the only reference to the old panel and leave it on the screen.
        Forget(finger);
        Fill(panels[finger.ID] = inputPanel_template.Copy(container), finger);
        dragDisplayList.Add(new DragDisplay { id = finger.ID, start = finger.ScreenPosition, end = finger.ScreenPosition });
    }

    protected override void OnHeld(FingerTouch finger)
    {
        if (panels.TryGetValue(finger.ID, out var panel))
            Fill(panel, finger);
        // DragDisplay is a class, so this changes the record in the list. A finger without a
        // record is passed over.
        dragDisplayList.Find(drag => drag.id == finger.ID)?.end = finger.ScreenPosition;
    }

    protected override void OnUp(FingerTouch finger) => Forget(finger);

    protected override void OnTap(FingerTouch finger) => tapdislay.Copy(Transform).Destroy(0.1f);

    private void Forget(FingerTouch finger)
    {
        // An unknown finger removes nothing, which lets OnDown call this for new fingers too.
        if (panels.Remove(finger.ID, out var panel))
            panel.Destroy();
        dragDisplayList.RemoveAll(drag => drag.id == finger.ID);
    }

    private static void Fill(SceneObject panel, FingerTouch finger)
    {
        // The template needs at least five labels, in this order: ID, over UI, drag length, drag
        // length in centimetres, hold time.
        var texts = panel.GetAllInChildren<Label>();
        texts[0].Text = finger.ID.ToString(CultureInfo.InvariantCulture);
        texts[1].Text = finger.IsOverUI.ToString();
        texts[2].SetNumber(finger.DeltaPositionFromStart.Length(), format: "0.00");
        texts[3].SetNumber(finger.DeltaPositionFromStartCm.Length(), format: "0.00");
        texts[4].SetNumber(finger.HoldDuration, format: "0.00");
    }

    /// <summary>Where a finger went down and where it is now.</summary>
    public sealed class DragDisplay
    {
        public int id;
        public Vector2 start;
        public Vector2 end;
    }
}
