namespace Kestrune.Game;

internal static class Templates
{
    /// <summary>Copies a template to a place in its new parent's space, facing the parent's way.</summary>
    public static T CopyUnder<T>(this T template, Transform parent, Vector3 localPosition = default)
        where T : Component => parent.Owner.AddChild(template.CopyAsTemplate().Owner.At(localPosition, 0)).Require<T>();
}
