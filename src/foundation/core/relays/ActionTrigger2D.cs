/// <summary>The relay of a 2D trigger area.</summary>
public abstract class ActionTrigger2D : TriggerRelay<Collider2D>, ITriggerListener2D;
