/*
 * Animates one reusable text from enabling to disabling. Enabling restarts its life, each frame
 * then derives colour, scale and movement from its age, and it deactivates itself once its time is
 * up. FloatingTextPooler sets the direction and distance factor for each showing.
 */
using SmarterKit;

/// <summary>A text that pops up from a hit, floats away and fades.</summary>
public sealed class HitDamageNumber : Component
{
    private const float Drift = 0.2f;

    public Label text = null!;

    /// <summary>Maps damage between X and Y onto a scale between Width and Height.</summary>
    public Rect damageToScaleRemapper;

    public Transform damageScaler = null!;
    public float totalLifeTime = 0.5f;
    public float upSpeed = 1;
    public Gradient gradient = null!;
    public Curve scaleCurve = null!;

    private float baseScale = 1;
    private float lifeTimer;
    private float distanceScaleFactor = 1;

    public Vector3 direction { get; private set; }

    public void SetValue(int value)
    {
        text.SetNumber(value);
        // Goes on damageScaler because OnFrame overwrites the scale of this component's own
        // transform.
        damageScaler.LocalScale = new Vector3(MathExtension.Remap(value, damageToScaleRemapper));
    }

    public void SetDirection(Vector3 newDirection) => direction = newDirection;

    public void SetDistanceScaleFactor(float factor) => distanceScaleFactor = factor;

    /// <summary>
    /// The base scale has to be read before OnEnable sets the scale to zero, or the text would stay
    /// invisible.
    /// </summary>
    protected override void OnCreate() => (distanceScaleFactor, baseScale) = (1, Transform.LocalScale.X);

    protected override void OnEnable()
    {
        lifeTimer = 0;
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnDisable() => Transform.LocalScale = Vector3.Zero;

    protected override void OnFrame()
    {
        lifeTimer += Clock.DeltaTime;
        // Runs from 0 to 1: a quarter of a second into a life of 0.5 gives 0.5.
        var age = Math.Clamp(lifeTimer / totalLifeTime, 0, 1);
        text.Color = gradient.Evaluate(age);
        Transform.LocalScale = new Vector3(baseScale * scaleCurve.Evaluate(age) * distanceScaleFactor);
        Transform.Position += direction * (upSpeed * Clock.DeltaTime) + Transform.Forward * (Drift * age);
        if (lifeTimer > totalLifeTime)
            SceneObject.SetActive(false);
    }
}
