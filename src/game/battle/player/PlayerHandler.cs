/// <summary>The hub of a player object, set up once by each scene's starter.</summary>
public class PlayerHandler : Component
{
    public virtual void Initialise()
    {
    }
}
