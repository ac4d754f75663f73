using Jitter2.LinearMath;

namespace Kestrune.Engine;

/// <summary>How a body's solid colliders spread its mass, each taken as an evenly filled box or ball.</summary>
/// <param name="InertiaPerKilogram">About <paramref name="Center"/>.</param>
internal readonly record struct MassSpread(Vector3 Center, JSymmetricMatrix InertiaPerKilogram)
{
    // Square metres. Keeps a thin pole or plate from spinning up without bound about its slim axis.
    private const float LeastInertia = 0.004f;

    public static MassSpread Of(List<ColliderProxy> colliders)
    {
        var (volume, moment, inertia) = (0f, Vector3.Zero, JSymmetricMatrix.Zero);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                continue;
            var (shape, pose) = (collider.Shape.Convex, collider.LocalPose);
            var (size, center) = (shape.Bounds.Size, pose.ToWorld(shape.Bounds.Center));
            var share = MathF.Max(size.X * size.Y * size.Z, 1e-6f);
            var squares = size * size / (shape.IsBox ? 12 : 20);
            var own = JSymmetricMatrix.CreateScale(new Vector3(Vector3.Sum(squares)) - squares);
            inertia +=
                share * (JSymmetricMatrix.Transform(own, JMatrix.CreateFromQuaternion(pose.Rotation)) + At(center));
            (volume, moment) = (volume + share, moment + center * share);
        }
        if (volume == 0)
            return new(Vector3.Zero, JSymmetricMatrix.Identity);
        var middle = moment / volume;
        return new(middle, inertia * (1 / volume) - At(middle) + JSymmetricMatrix.Identity * LeastInertia);
    }

    private static JSymmetricMatrix At(Vector3 point) =>
        JSymmetricMatrix.Identity * point.LengthSquared() - JSymmetricMatrix.Outer(point);
}
