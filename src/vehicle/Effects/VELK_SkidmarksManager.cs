namespace Kestrune.Vehicle;

/// <summary>Keeps the scene's skid marks: one set for each row of the ground table.</summary>
public sealed class VELK_SkidmarksManager : VELK_Singleton<VELK_SkidmarksManager>
{
    /// <summary>By ground row; a row without a template takes no marks.</summary>
    public VELK_Skidmarks?[] skidmarks = [];

    /// <summary>The last section of each row.</summary>
    public int[] skidmarksIndexes = [];

    /// <summary>
    /// Continues a wheel's strip on the row of its ground. The result is the wheel's next <paramref name="lastIndex"/>;
    /// -1 starts a new strip, as the wheel does itself when its own ground changes.
    /// </summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, float width, int lastIndex, int groundIndex) =>
        skidmarksIndexes[groundIndex] =
            skidmarks[groundIndex]?.AddSkidMark(pos, normal, intensity, width, lastIndex) ?? -1;

    public void CleanSkidmarks()
    {
        foreach (var set in skidmarks)
            set?.Clean();
    }

    public void CleanSkidmarks(int index) => skidmarks.ElementAtOrDefault(index)?.Clean();

    protected override void OnCreate()
    {
        var rows = VELKGroundMaterials.frictions;
        skidmarksIndexes = new int[rows.Length];
        skidmarks = new VELK_Skidmarks?[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            skidmarks[i] = rows[i].skidmark?.Copy(Vector3.Zero, Quaternion.Identity, Transform);
            skidmarks[i]?.Owner.Name += $"_{rows[i].groundMaterial?.Name}";
        }
    }
}
