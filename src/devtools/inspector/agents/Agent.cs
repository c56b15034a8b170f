using System.Globalization;
using System.Reflection;

namespace QuillmarTools.Skarn;

/// <summary>An editor for one field of a live component, or for one argument of a method.</summary>
public class Agent : Component
{
    private const float PinnedMargin = 25;
    private const float PinnedHeight = 200;

    public UiRect self = null!;
    public SizeAnimation? sizeAnim;
    public Button? watchButton;
    public Image? watchButtonBack;
    public Image? watchButtonIcon;
    public Label? noon;
    public Minion? manager;
    public Component? target;

    /// <summary>Edits an argument, or a part of another editor, rather than a live field.</summary>
    public bool linked;

    public string field = "";
    public object? value;
    public Action? onEdit;

    private Vector2 pOffsetMin;
    private Vector2 pOffsetMax;
    private Vector2 pAnchorMin;
    private Vector2 pAnchorMax;
    private Vector2 pPivot;
    private Vector2 pSize;

    public bool Valid => target.IsAlive();
    public FieldInfo Field => target!.GetType().GetField(this.field)!;

    protected SkarnGUI Inspector => manager!.manager;

    public virtual void Load()
    {
        watchButton?.SceneObject.SetActive(Valid);
        Rebind(watchButton, Watch);
        noon?.Text = field;
    }

    /// <summary>Pins this editor along the bottom of the screen and hides the rest of the inspector.</summary>
    public virtual void Watch()
    {
        Inspector.Focus(self);
        SetPinButton(UnWatch, Inspector.settings.back, Inspector.settings.close);
        (pAnchorMin, pAnchorMax, pPivot) = (self.AnchorMin, self.AnchorMax, self.Pivot);
        (pOffsetMin, pOffsetMax, pSize) = (self.OffsetMin, self.OffsetMax, self.SizeDelta);
        self.Band(Anchor.Bottom, PinnedHeight, PinnedMargin, PinnedMargin);
    }

    public virtual void UnWatch()
    {
        Inspector.UnFocus();
        SetPinButton(Watch, Inspector.settings.forward, Inspector.settings.focus);
        (self.AnchorMin, self.AnchorMax, self.Pivot) = (pAnchorMin, pAnchorMax, pPivot);
        (self.OffsetMin, self.OffsetMax, self.SizeDelta) = (pOffsetMin, pOffsetMax, pSize);
        pAnchorMin = pAnchorMax = pPivot = pOffsetMin = pOffsetMax = pSize = Vector2.Zero;
    }

    /// <summary>A fraction bound for a whole-number field is rounded, and the editor pulses to say so.</summary>
    public virtual void Write(object? newValue)
    {
        if (!Valid)
            return;
        if (Field.FieldType == typeof(int) && newValue is float fraction)
        {
            value = newValue = Scalar.RoundToInt(fraction);
            sizeAnim?.Play(restart: true);
        }

        Field.SetValue(target, newValue);
    }

    public virtual void Edit(object? newValue)
    {
        value = newValue;
        Write(newValue);
        onEdit?.Invoke();
    }

    public virtual object? Value() => Valid ? Field.GetValue(target) : value;

    public virtual void Tick()
    {
        if (Valid)
            noon?.Text = field;
        else if (!linked)
            Inspector.Destroy(this);
    }

    protected static string AsText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Makes <paramref name="action"/> the only thing that a button does.</summary>
    protected static void Rebind(Button? button, Action action)
    {
        button?.Clicked.Clear();
        button?.Clicked.Add(action);
    }

    protected sealed override void OnFrame() => Tick();

    private void SetPinButton(Action action, Color color, Sprite icon)
    {
        Rebind(watchButton, action);
        watchButtonBack?.Color = color;
        watchButtonIcon?.Sprite = icon;
    }
}
