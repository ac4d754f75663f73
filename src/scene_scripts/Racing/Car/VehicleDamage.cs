namespace Kestrune.SceneScripts;

/// <summary>Dents a car's meshes where it hits something.</summary>
public sealed class VehicleDamage : Component
{
    /// <summary>Metres that the hardest blow moves a vertex.</summary>
    public float maxMoveDelta = 1;

    /// <summary>The speed of the hardest blow, in m/s.</summary>
    public float maxCollisionStrength = 50;

    /// <summary>How much the vertical part of a blow counts.</summary>
    public float YforceDamp = 0.1f;

    /// <summary>The radius of a dent, in metres.</summary>
    public float demolutionRange = 0.5f;

    /// <summary>0 pushes vertices away from the blow, 1 towards the car's middle.</summary>
    public float impactDirManipulator;
    public required AudioSource crashSound;

    /// <summary>The meshes that dent; all of the car's when empty.</summary>
    public MeshRenderer[] optionalMeshList = [];
    public Vector3 colPointToMe;
    public float colStrength;

    private readonly HashSet<Mesh> _ownMeshes = [];
    private MeshRenderer[] meshfilters = [];
    private float sqrDemRange;

    protected override void OnFirstFrame()
    {
        meshfilters = optionalMeshList.Length > 0 ? optionalMeshList : [.. FindAllInChildren<MeshRenderer>()];
        sqrDemRange = demolutionRange * demolutionRange;
    }

    protected override void OnContactEnter(Contact contact)
    {
        var (point, normal) = contact.Points[0];
        colPointToMe = Transform.Position - point;
        colStrength =
            (contact.RelativeVelocity * new Vector3(1, YforceDamp, 1)).Length()
            * Vector3.Dot(normal, colPointToMe.Normalized());
        if (colPointToMe.Length() <= 1 || crashSound.IsPlaying)
            return;
        crashSound.Volume = colStrength / 25;
        crashSound.Play();
        foreach (var renderer in meshfilters)
            Dent(renderer, point, Ease.Clamp01(colStrength / maxCollisionStrength));
    }

    private void Dent(MeshRenderer renderer, Vector3 origin, float force)
    {
        if (renderer.Mesh is not { } mesh)
            return;
        // The template's mesh is shared with every other car of the kind.
        if (!_ownMeshes.Contains(mesh))
            _ownMeshes.Add(renderer.Mesh = mesh = mesh.Copy());

        var (position, rotation) = (renderer.Transform.Position, renderer.Transform.Rotation);
        foreach (ref var vertex in mesh.Positions.AsSpan())
        {
            var world = position + rotation.Rotate(vertex * Transform.LocalScale);
            var closeness = 1 - Vector3.DistanceSquared(world, origin) / sqrDemRange;
            if (closeness > 0)
                vertex += Transform.DirectionToLocal(PushAt(world, origin)) * force * closeness * maxMoveDelta;
        }
        mesh.MarkChanged();
    }

    private Vector3 PushAt(Vector3 point, Vector3 origin)
    {
        var (away, inwards) = ((point - origin).Normalized(), (Transform.Position - point).Flat());
        return Ease.Slerp(Quaternion.Identity, Rotations.Between(away, inwards), impactDirManipulator).Rotate(away);
    }
}
