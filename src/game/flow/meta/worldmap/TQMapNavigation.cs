/*
 * Joins the nodes of the handler's worlds into the base class's flat list, and paints the whole
 * map from a save in RefreshMap. During a move it resets the node being left, fades that node's
 * territory to red before the agent starts, then slides the agent along a straight line.
 */
namespace WorldMap;

/// <summary>This game's moves on the map: the territory just won turns red, then the avatar runs on to the next.</summary>
public sealed class TQMapNavigation : WMNavigation
{
    public TQMapNodesHandler? nodesHandler;
    public float colorAnimationDuration = 1;
    public Curve colorCurve = Curve.Linear((0, 0), (1, 1));

    public override void Initialise()
    {
        base.Initialise();
        // Indices run on across worlds: if the first has 5 nodes, the second world's first node is
        // number 5.
        if (nodesHandler != null)
            _nodes = [.. nodesHandler.worlds.SelectMany(world => world.Nodes)];
    }

    public override void RefreshMap(PlayerSave save)
    {
        // With LastWorld 1 and LastLevel 2, all of world 0 and levels 0 and 1 of world 1 count as
        // won.
        foreach (var (w, world) in (nodesHandler?.worlds ?? []).Index())
        {
            for (var level = 0; level < world.Nodes.Length; level++)
                GetNode(w, level).SetActivated(w < save.LastWorld || (w == save.LastWorld && level < save.LastLevel));
        }
    }

    public TQMapNode GetNode(int world, int level) => (TQMapNode)nodesHandler!.worlds[world].Nodes[level];

    protected override void BeforeTransition(int from, int to, WMTransition transition) =>
        (GetNode(from) as TQMapNode)?.SetActivated(false);

    protected override IEnumerable<Pause> PreTransition(int from, int to, WMTransition transition)
    {
        if (GetNode(from) is not TQMapNode node)
            yield break;

        node.territory.SetPropsMaterials(node.defaultMaterial);
        for (var time = 0f; time < colorAnimationDuration; time += Clock.DeltaTime)
        {
            var color = Color.Lerp(node.defaultColor, Color.Red, colorCurve.Evaluate(time / colorAnimationDuration));
            node.territory.SetPropsColor(color, color);
            yield return Pause.NextFrame;
        }

        // The fade ends here by swapping the tinted default material for the activated one.
        node.territory.SetPropsMaterials(node.activatedMaterial);
        node.SetActiveNode(true);
        node.PlayActivationFx();
    }

    protected override void UpdateTransition(WMTransition transition, float progress) =>
        _navigationAgent.SetPositionAndRotation(
            Vector3.Lerp(transition.startPos, transition.endPos, progress),
            Quaternion.LookAlong(transition.endPos - transition.startPos));
}
