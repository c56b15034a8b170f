/// <summary>Opens and closes a chest for ever.</summary>
public sealed class ChestDemo : Component
{
    private AnimationController chestAnim = null!;

    protected override void OnCreate()
    {
        // Fetched before Run, because OpenAndClose uses the field from its first step.
        chestAnim = Get<AnimationController>()!;
        Run(OpenAndClose());
    }

    private IEnumerable<Pause> OpenAndClose()
    {
        // A full pass takes four seconds, two after each trigger.
        while (true)
        {
            chestAnim.SetTrigger("open");
            yield return Pause.Seconds(2);
            chestAnim.SetTrigger("close");
            yield return Pause.Seconds(2);
        }
    }
}
