using Kestrune.Vehicle;

namespace Kestrune.Playtest;

/// <summary><c>place "OBJECT" [KMH]</c> and <c>place X Y Z YAW [KMH]</c>.</summary>
internal static class PlaceStep
{
    public static void Place(Session session, Words words)
    {
        var vehicle = CarPath.Vehicle ?? throw new StepException("there is no player's vehicle");
        var (position, rotation) = words.AtText ? PoseOf(words.Text()) : ReadPose(words);
        // A frame first, so that a key let go on the line before no longer acts in the new place.
        session.RunFrame();
        VELK.Transport(vehicle, position, rotation);
        vehicle.RollAt(words.AtNumber ? (float)words.Number() : 0);
    }

    private static (Vector3, Quaternion) PoseOf(string name) =>
        Scene.Current.Objects.Where(found => found.Name == name).MaxBy(found => found.IsActive)
            is { Transform: var place }
            ? (place.Position, place.Rotation)
            : throw new StepException($"no object is named \"{name}\"");

    private static (Vector3, Quaternion) ReadPose(Words words) =>
        (
            new((float)words.Number(), (float)words.Number(), (float)words.Number()),
            Rotations.Yaw((float)words.Number())
        );
}
