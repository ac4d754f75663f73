namespace Kestrune.Content.Fleet;

/// <summary>Where a picture goes on the bodywork.</summary>
/// <param name="Position">The picture's centre, on the paint.</param>
/// <param name="Rotation">Its forward axis points into the body and its up axis to the top of the picture.</param>
/// <param name="Size">Width, height, and the depth over which the panel curves, in metres.</param>
public sealed record DecalPlace(Vector3 Position, Quaternion Rotation, Vector3 Size);
