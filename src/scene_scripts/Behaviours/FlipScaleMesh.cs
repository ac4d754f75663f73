namespace Kestrune.SceneScripts;

/// <summary>Mirrors its object while the camera is behind it, so that its front always shows.</summary>
public sealed class FlipScaleMesh : Component
{
    /// <summary>Mirrors left and right too, which keeps lettering readable.</summary>
    public bool scaleX;

    public Camera? activeCamera;

    /// <summary>The object is mirrored at the moment.</summary>
    public bool isScale;

    public Vector3 forward;
    public Vector3 camPosToThis;
    public float dotProd;

    /// <summary>Positive while the camera is in front, whether or not the object is mirrored; 0 without a camera.</summary>
    public float GetDotProd()
    {
        activeCamera = Camera.Main;
        if (activeCamera is null)
            return 0;
        forward = Transform.Forward;
        camPosToThis = activeCamera.Transform.Position - Transform.Position;
        return Vector3.Dot(camPosToThis, forward);
    }

    protected override void OnFrame()
    {
        dotProd = GetDotProd();
        if (dotProd == 0 || isScale == dotProd < 0)
            return;
        Transform.LocalScale *= new Vector3(scaleX ? -1 : 1, 1, -1);
        isScale = !isScale;
    }
}
