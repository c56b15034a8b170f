namespace QuillmarTools.SoundManager;

/// <summary>Varies the <see cref="Sound"/> on its object before each play.</summary>
public abstract class SoundModifier : Component
{
    public abstract void ApplyModifier(Sound sound);

    protected override void OnEnable() => Get<Sound>()?.OnPreprocess += ApplyModifier;

    protected override void OnDisable() => Get<Sound>()?.OnPreprocess -= ApplyModifier;
}
