using System.Diagnostics.CodeAnalysis;

namespace Kestrune.Engine;

public static class SceneEntityExtensions
{
    /// <summary>False for null and for what has been destroyed. Test every reference kept across frames with it.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    /// <summary>Turns what has been destroyed into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : SceneEntity => entity.Exists() ? entity : null;

    /// <summary>
    /// Copies the entity's whole object, with everything below it, into the current scene, and returns the entity's
    /// counterpart there. The copy keeps the original's local pose.
    /// </summary>
    public static T Copy<T>(this T original, Transform? parent = null)
        where T : SceneEntity => Place(original.CopyAsTemplate(), parent);

    /// <summary>Copies to a world pose, which the copy already has in its first callback.</summary>
    public static T Copy<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneEntity
    {
        var copy = original.CopyAsTemplate();
        copy.Owner.Transform.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.Owner.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverse() * rotation;
        return Place(copy, parent);
    }

    /// <summary>A copy outside any scene, which can be changed before anything runs on it.</summary>
    public static T CopyAsTemplate<T>(this T original)
        where T : SceneEntity => TreeCopy.Of(original);

    private static T Place<T>(T copy, Transform? parent)
        where T : SceneEntity
    {
        if (parent is null)
            Scene.Current.Add(copy.Owner);
        else
            copy.Owner.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}
