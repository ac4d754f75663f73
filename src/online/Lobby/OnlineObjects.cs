namespace Kestrune.Online;

/// <summary>The two objects that online play keeps across scene loads. Whoever leaves it for good destroys both.</summary>
public static class OnlineObjects
{
    public static SceneObject? Lobby => VELK_NetManager.Instance.OrNull()?.Transform.Root.Owner;

    public static SceneObject? Service => Scene.Find<RoomClient>()?.Owner;
}
