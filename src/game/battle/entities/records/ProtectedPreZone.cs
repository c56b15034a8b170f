/// <summary>Marks the trigger in front of the wall, where big enemies stop to attack.</summary>
public struct ProtectedPreZone;
