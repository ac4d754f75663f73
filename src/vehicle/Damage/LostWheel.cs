namespace Kestrune.Vehicle;

/// <summary>Makes the loose wheel that bounces away when one is torn off.</summary>
internal static class LostWheel
{
    private const float Mass = 20;

    public static SceneObject From(Transform wheelModel, Vector3 velocity)
    {
        var wheel = wheelModel.Owner.CopyAsTemplate().SetActive(true);
        wheel.Transform.SetPose(wheelModel.Position, wheelModel.Rotation);
        wheel.Add<RigidBody>(body => (body.Mass, body.Smoothing) = (Mass, PoseSmoothing.Interpolate));
        if (
            wheel.FindAllInChildren<MeshRenderer>().MaxBy(renderer => renderer.Mesh?.VertexCount) is
            { Mesh: { } mesh } largest
        )
        {
            var hull = wheel.AddChild("Mesh Collider");
            hull.Transform.SetPose(VELK_GetBounds.GetBoundsCenter(wheel.Transform), largest.Transform.Rotation);
            hull.Transform.LocalScale = Vector3.Abs(largest.Transform.WorldScale);
            // It starts inside the wheel arch, and would throw the car off the road.
            VELK_DetachablePart.KeepClearOfVehicles(
                hull.Add<MeshCollider>(collider => (collider.Mesh, collider.Convex) = (mesh, true))
            );
        }
        Scene.Current.Add(wheel).Require<RigidBody>().Velocity = velocity;
        return wheel;
    }
}
