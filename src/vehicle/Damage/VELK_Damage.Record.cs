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

        /// <summary>Whether it has as many meshes, vertices and wheels as the vehicle.</summary>
        internal bool Fits(VELK_Damage damage)
        {
            var vertexCounts = damage._meshes.Select(mesh => mesh.Intact.Positions.Length);
            return CountsOf(originalMeshData).SequenceEqual(vertexCounts)
                && CountsOf(damagedMeshData).SequenceEqual(vertexCounts)
                && originalWheelData.Length == damage.wheels.Length
                && damagedWheelData.Length == damage.wheels.Length;

            static IEnumerable<int> CountsOf(OriginalMeshVerts[] meshes) =>
                meshes.Select(mesh => mesh.meshVerts?.Length ?? 0);
        }
    }
}
