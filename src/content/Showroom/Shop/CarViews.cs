using Kestrune.Game;

namespace Kestrune.Content.Showroom;

/// <summary>Where the camera goes to show a part of the car, as its yaw and pitch in degrees. The car faces +z.</summary>
internal static class CarViews
{
    public static readonly Vector2 Front = new(126, 6);
    public static readonly Vector2 Left = new(98, 5);
    public static readonly Vector2 Right = new(250, 5);
    public static readonly Vector2 Rear = new(36, 10);
    public static readonly Vector2 Above = new(112, 12);
    public static readonly Vector2 Bonnet = new(158, 20);
    public static readonly Vector2 Roof = new(60, 24);

    public static void SwingTo(this MURA_Camera_Orbit orbit, Vector2 view) => orbit.SwingTo(view.X, view.Y);
}
