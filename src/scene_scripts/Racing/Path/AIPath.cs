namespace Kestrune.SceneScripts;

/// <summary>A track's path: its children are the nodes, in order.</summary>
public sealed class AIPath : Component
{
    public Color pathColor = new(1, 0.5f, 0);

    /// <summary>Makes the children numbered, linked nodes. The link that closes a circuit is left to the author.</summary>
    public void LinkNodes()
    {
        var nodes = Transform.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i].Get<AINode>() ?? nodes[i].Owner.Add<AINode>();
            node.GizmosColor = pathColor;
            node.Owner.Name = $"{i + 1}";
            if (i + 1 < nodes.Count)
                node.nextNode = nodes[i + 1];
            if (i > 0)
                node.previousNode = nodes[i - 1];
            node.FaceNextNode();
        }
    }

    protected override void OnValidate() => LinkNodes();

    protected override void OnDrawGizmos()
    {
        LinkNodes();
        var nodes = Transform.Children;
        for (var i = 1; i < nodes.Count; i++)
            Gizmos.Line(nodes[i - 1].Position, nodes[i].Position, pathColor);
    }
}
