/*
 * Offers fields and methods marked with Skarn.Command, covering booleans, numbers, text, an enum
 * and vectors. The fields only hold values, and no method here reads them. The methods change no
 * state: they turn their arguments into text and write it to the log.
 */
using System.Globalization;
using QuillmarTools.Skarn;
using GameLog = Parapet.Runtime.Log;

/// <summary>A target for the tuning inspector, with a member for each kind of editor.</summary>
public sealed class Dummy : Component
{
    /// <summary>Something to choose from a list.</summary>
    public enum Animal
    {
        DOG,
        CAT,
        HORSE,
    }

    [Skarn.Command("")] public bool dead;
    [Skarn.Command(-10, 10)] public int index;
    [Skarn.Command(1f)] public float health;
    [Skarn.Command("")] public string message = "";
    /// <summary>
    /// The start value is set because an enum field otherwise begins at its zero member, DOG.
    /// </summary>
    [Skarn.Command("")] public Animal animal = Animal.CAT;

    [Skarn.Command("Logs the game time")]
    public void LogTime() => GameLog.Info(Clock.Time.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The flag is appended to the text, so the defaults log "Hey False" and capslock turns that
    /// into "HEY True".
    /// </summary>
    [Skarn.Command("Allow you to restart the game")]
    public void LogMessage(string message = "Hey", bool capslock = false) =>
        GameLog.Info((capslock ? message.ToUpperInvariant() : message) + " " + capslock);

    [Skarn.Command("Allow you to restart the game")]
    public void Restart() => GameLog.Info("Restart()");

    /// <summary>
    /// Inside this class the name Log means this method, so the runtime's logger has to be reached
    /// through the alias GameLog.
    /// </summary>
    [Skarn.Command("Allow you to restart the game")]
    public void Log(LogLevel type)
    {
        switch (type)
        {
            case LogLevel.Error:
                GameLog.Error("Error something...");
                break;
            case LogLevel.Warning:
                GameLog.Warning("Warning something...");
                break;
            case LogLevel.Info:
                GameLog.Info("Logging something...");
                break;
            // These two levels are accepted but write nothing.
            case LogLevel.Assertion or LogLevel.Exception:
                break;
        }
    }

    [Skarn.Command("")]
    public void GoTo(int index) => GameLog.Info("Going to level " + index.ToString(CultureInfo.InvariantCulture));

    [Skarn.Command("Teleport player on grid")]
    public void TeleportCoord(Vector2 coord) => Teleport(coord);

    [Skarn.Command("Teleport player on grid")]
    public void TeleportPos(Vector3 position) => Teleport(position);

    [Skarn.Command("")]
    public void LogAnimal(Animal animal) => GameLog.Info(animal.ToString());

    /// <summary>
    /// IFormattable lets both vector types share this method, and the invariant culture keeps the
    /// decimal sign the same on every machine.
    /// </summary>
    private static void Teleport(IFormattable place) =>
        GameLog.Info("Teleport player at " + place.ToString(null, CultureInfo.InvariantCulture));
}
