/*
 * Makes one material slot of a renderer glow in proportion to a lamp's intensity. Glow finds the
 * material and scales the colour, and Emit writes both to the shader; VELK_Light calls Emit
 * directly for its own main lens.
 */
namespace Kestrune.Vehicle;

/// <summary>A lens that glows with a lamp.</summary>
public sealed class EmissiveRenderer
{
    public const string EnableKeyword = "_EMISSION";

    public MeshRenderer? emissiveRenderer;
    public int emissiveMaterialIndex;

    /// <summary>The renderer's own instance of that slot, unless another is given.</summary>
    public Material? emissiveMaterial;
    public Color emissiveColor = Color.White;
    public string shaderKeywordEmissionEnable = EnableKeyword;
    public string shaderKeywordEmissionColor = Material.EmissionColorProperty;

    public void Glow(float intensity)
    {
        if (!emissiveRenderer.Exists())
            return;
        // Fetched on the first glow and then kept, so a later change of emissiveMaterialIndex has
        // no effect while a material is held.
        emissiveMaterial ??= emissiveRenderer.OwnMaterial(emissiveMaterialIndex);
        Emit(emissiveMaterial, shaderKeywordEmissionEnable, shaderKeywordEmissionColor, emissiveColor * intensity);
    }

    /// <summary>
    /// Either name may be empty, and its step is then left out. At intensity 0 the colour is black,
    /// but the keyword stays enabled.
    /// </summary>
    internal static void Emit(Material material, string enableKeyword, string colorKeyword, Color color)
    {
        if (colorKeyword.Length > 0)
            material.SetColor(colorKeyword, color);
        if (enableKeyword.Length > 0)
            material.EnableKeyword(enableKeyword);
    }
}
