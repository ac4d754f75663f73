namespace Kestrune.Vehicle;

public sealed partial class VELK_Damage
{
    /// <summary>Takes over a record that fits the vehicle. It shows once the damage is next checked.</summary>
    internal void Adopt(DamageData record)
    {
        damageData ??= new();
        (originalMeshData, damagedMeshData) = (record.originalMeshData, record.damagedMeshData);
        (originalWheelData, damagedWheelData) = (record.originalWheelData, record.damagedWheelData);
        foreach (var (light, broken) in lights.Zip(record.lightData))
            light.OrNull()?.broken = broken;
        MarkDamaged();
    }

    /// <summary>A mesh's vertices, in its own space and order.</summary>
    public struct OriginalMeshVerts(Vector3[] meshVerts)
    {
        public Vector3[] meshVerts = meshVerts;
    }

    /// <summary>A wheel's local pose.</summary>
    public struct OriginalWheelPos(Vector3 wheelPosition, Quaternion wheelRotation)
    {
        public Vector3 wheelPosition = wheelPosition;
        public Quaternion wheelRotation = wheelRotation;
    }

    /// <summary>The stored form of a vehicle's damage. The order of its fields is the order of the text.</summary>
    public sealed class DamageData
    {
        public OriginalMeshVerts[] originalMeshData = [];
        public OriginalMeshVerts[] damagedMeshData = [];
        public OriginalWheelPos[] originalWheelData = [];
        public OriginalWheelPos[] damagedWheelData = [];

        /// <summary>Whether each light is broken.</summary>
        public bool[] lightData = [];

        /// <summary>Takes the part's live arrays themselves, and its lights' state.</summary>
        public void Initialize(VELK_Damage damage)
        {
            (originalMeshData, damagedMeshData) = (damage.originalMeshData, damage.damagedMeshData);
            (originalWheelData, damagedWheelData) = (damage.originalWheelData, damage.damagedWheelData);
            lightData = [.. damage.lights.Select(light => light.Exists() && light.broken)];
        }

        /// <summary>A record that later damage leaves as it is.</summary>
        internal DamageData Snapshot() =>
            new()
            {
                originalMeshData = [.. originalMeshData],
                damagedMeshData = [.. damagedMeshData],
                originalWheelData = [.. originalWheelData],
                damagedWheelData = [.. damagedWheelData],
                lightData = [.. lightData],
            };

        /// <summary>
        /// Whether it has as many meshes, vertices and wheels as the vehicle, each within the vehicle's own size of
        /// where the model has it: no dent moves a vertex or a wheel farther than that, and one that did would leave
        /// the body nowhere to be seen.
        /// </summary>
        internal bool Fits(VELK_Damage damage)
        {
            var vertexCounts = damage._meshes.Select(mesh => mesh.Intact.Positions.Length);
            if (
                !CountsOf(originalMeshData).SequenceEqual(vertexCounts)
                || !CountsOf(damagedMeshData).SequenceEqual(vertexCounts)
                || originalWheelData.Length != damage.wheels.Length
                || damagedWheelData.Length != damage.wheels.Length
            )
                return false;

            Vector3[] wheelPlaces =
            [
                .. damage.wheels.Select(wheel => wheel.Exists() ? wheel.Transform.LocalPosition : default),
            ];
            var reach = damage._meshes.Select(mesh => SizeOf(mesh.Intact.Positions)).Append(SizeOf(wheelPlaces)).Max();
            for (var i = 0; i < damage._meshes.Length; i++)
            {
                var intact = damage._meshes[i].Intact.Positions;
                if (
                    !Near(originalMeshData[i].meshVerts, intact, reach)
                    || !Near(damagedMeshData[i].meshVerts, intact, reach)
                )
                    return false;
            }
            return NearWheels(originalWheelData, wheelPlaces, reach)
                && NearWheels(damagedWheelData, wheelPlaces, reach);

            static IEnumerable<int> CountsOf(OriginalMeshVerts[] meshes) =>
                meshes.Select(mesh => mesh.meshVerts?.Length ?? 0);

            static bool Near(Vector3[] stored, Vector3[] model, float size)
            {
                for (var i = 0; i < stored.Length; i++)
                {
                    if (!stored[i].IsFinite() || Vector3.Distance(stored[i], model[i]) > size)
                        return false;
                }
                return true;
            }

            static bool NearWheels(OriginalWheelPos[] stored, Vector3[] model, float size) =>
                Near([.. stored.Select(pose => pose.wheelPosition)], model, size)
                && stored.All(pose =>
                    float.IsFinite(pose.wheelRotation.Length()) && pose.wheelRotation.Length() > 0.5f
                );

            // The length of the diagonal of the box round them.
            static float SizeOf(Vector3[] places) =>
                places.Length == 0 ? 0 : Vector3.Distance(places.Aggregate(Vector3.Min), places.Aggregate(Vector3.Max));
        }
    }
}
