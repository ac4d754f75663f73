namespace Kestrune.VehicleDemo;

/// <summary>The materials of the demo content, each with the surface it was made with.</summary>
public sealed class VELK_DemoMaterials : Asset
{
    public int instanceId;
    public MaterialStructure[] demoMaterials = [];
    public Material[] vehicleBodyMaterials = [];
    public Material[] wheelBlurMaterials = [];

    public static VELK_DemoMaterials? Instance => Assets.Load<VELK_DemoMaterials>(nameof(VELK_DemoMaterials));

    public sealed class MaterialStructure
    {
        public Material? material;
        public string defaultShader = "";

        /// <summary>The surface's name, taken from the material the first time it is asked for.</summary>
        public string DefaultShader
        {
            get
            {
                if (defaultShader.Length == 0 && material is not null)
                    defaultShader = material.Surface.ToString();
                return defaultShader;
            }
        }
    }
}
