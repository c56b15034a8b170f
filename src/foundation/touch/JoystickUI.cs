/*
 * Shows a stick while a finger uses it and keeps the knob within areaRadius of a centre. Its user
 * calls StartInteract on the press, UpdateJoy as the finger moves and StopInteract on the release.
 */
using QuillmarTools.Core.Extensions;

namespace QuillmarTools.TouchInput;

/// <summary>An on-screen stick whose knob follows a finger within a circle.</summary>
public sealed class JoystickUI : Component
{
    public SceneObject joystick = null!;
    public Transform stick = null!;
    public bool positionAtTouchDown;
    public float areaRadius = 125;

    private Vector2 startPos;

    public void StartInteract(Vector2 position)
    {
        joystick.SetActive(true);
        // A fixed stick keeps the centre that OnFirstFrame read from its place in the scene.
        if (!positionAtTouchDown)
            return;
        joystick.Transform.Position = position.GetXYK();
        startPos = position;
    }

    public void StopInteract(Vector2 position) => joystick.SetActive(false);

    /// <summary>
    /// Only the offset from the centre is clamped: with a radius of 125, a finger 200 pixels to the
    /// right puts the knob 125 to the right.
    /// </summary>
    public void UpdateJoy(Vector2 position) =>
        stick.Position = (startPos + (position - startPos).GetClampedToMaxMagnitude(areaRadius)).GetXYK();

    protected override void OnFirstFrame()
    {
        startPos = joystick.Transform.Position.GetXY();
        joystick.SetActive(false);
    }
}
