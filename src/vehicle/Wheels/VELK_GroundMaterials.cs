namespace Kestrune.Vehicle;

/// <summary>How tyres grip, sound and look on each kind of ground.</summary>
public sealed class VELK_GroundMaterials : Asset
{
    private static VELK_GroundMaterials? s_instance;

    static VELK_GroundMaterials() => Statics.OnReset(() => s_instance = null);

    /// <summary>Row 0 is the default ground.</summary>
    public GroundMaterialFrictions[] frictions = [];

    public TerrainFrictions[] terrainFrictions = [];

    public static VELK_GroundMaterials Instance =>
        s_instance ??= Assets.Require<VELK_GroundMaterials>(nameof(VELK_GroundMaterials));

    public sealed class GroundMaterialFrictions
    {
        public PhysicsMaterial? groundMaterial;
        public float forwardStiffness = 1;
        public float sidewaysStiffness = 1;

        /// <summary>The total slip from which a tyre skids.</summary>
        public float slip = 0.25f;

        /// <summary>The wheel's damping rate, which is what makes soft ground slow.</summary>
        public float damp = 1;

        /// <summary>Of the skid sound.</summary>
        public float volume = 1;

        public AudioClip? groundSound;

        /// <summary>The smoke or dust of a skidding tyre.</summary>
        public SceneObject? groundParticles;
        public VELK_Skidmarks? skidmark;
    }

    public sealed class TerrainFrictions
    {
        /// <summary>The material of a terrain's collider.</summary>
        public PhysicsMaterial? groundMaterial;

        /// <summary>For each of the terrain's layers, its row of <see cref="frictions"/>.</summary>
        public SplatmapIndexes[] splatmapIndexes = [];
    }

    public readonly record struct SplatmapIndexes(int index);
}
