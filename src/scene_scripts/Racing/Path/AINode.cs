namespace Kestrune.SceneScripts;

/// <summary>One point of a track's path. It faces its successor.</summary>
public sealed class AINode : Component
{
    public Transform? nextNode;
    public Transform? previousNode;
    public NodeSetting nodeSetting = new();
    public Color GizmosColor = Color.White;

    /// <summary>The node some steps further along the path, or the last one of a path that ends sooner.</summary>
    public static Transform After(Transform node, int steps)
    {
        for (; steps > 0 && node.Get<AINode>()?.nextNode is { } next; steps--)
            node = next;
        return node;
    }

    public void FaceNextNode()
    {
        if (nextNode is not null)
            Transform.Face(nextNode.Position);
    }

    protected override void OnDrawGizmos()
    {
        FaceNextNode();
        Gizmos.Sphere(Transform.Position, 1, nodeSetting.brakeing ? Color.Red : GizmosColor);
    }

    public sealed class NodeSetting
    {
        /// <summary>A fast car should brake once it has passed this node.</summary>
        public bool brakeing;
    }
}
