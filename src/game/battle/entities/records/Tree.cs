/// <summary>A standing tree, with the index of the template it leaves when cut and the hit it has just taken.</summary>
public struct Tree
{
    public int treeIndex;
    public bool isHitThisFrame;
    public Vector3 hitPosition;
    public float hitForce;
}
