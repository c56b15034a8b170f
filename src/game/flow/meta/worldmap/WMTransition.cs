namespace WorldMap;

/// <summary>One move of the agent, from a node to another.</summary>
public sealed record WMTransition(float duration, Vector3 startPos, Vector3 endPos, Quaternion startRot, Quaternion endRot);
