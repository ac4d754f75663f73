namespace Kestrune.Vehicle;

// The terrains' ground cover, kept at hand for the wheels.
public sealed partial class VELK_SceneManager
{
    public Terrain[] allTerrains = [];
    public Terrains[] terrains = [];

    /// <summary>The scene has terrains, and every one of them is in <see cref="terrains"/>.</summary>
    public bool terrainsInitialized;

    /// <summary>The first terrain whose collider has this material.</summary>
    public Terrains? TerrainWith(PhysicsMaterial material)
    {
        foreach (var record in terrains)
        {
            if (record.terrainCollider == material)
                return record;
        }
        return null;
    }

    private IEnumerator<Wait> CacheTerrains()
    {
        yield return Wait.PhysicsStep;
        allTerrains = [.. Scene.FindAll<Terrain>()];
        yield return Wait.PhysicsStep;

        List<Terrains> records = [];
        foreach (var terrain in allTerrains)
        {
            if (terrain.Data is { } data)
            {
                records.Add(new(terrain, data));
                continue;
            }
            Log.Error($"Terrain data of the {terrain.Name} is missing! Check the terrain data...");
            yield return Wait.NextFrame;
        }
        terrains = [.. records];
        terrainsInitialized = terrains.Length > 0 && terrains.Length == allTerrains.Length;
    }

    public sealed class Terrains(Terrain source, TerrainData data)
    {
        public readonly Terrain terrain = source;
        public readonly TerrainData mTerrainData = data;
        public readonly PhysicsMaterial? terrainCollider = source.Get<Collider>()?.Material;
        public readonly int alphamapWidth = data.Splat.GetLength(1);
        public readonly int alphamapHeight = data.Splat.GetLength(0);
        public readonly float[,,] mSplatmapData = data.Splat;
        public readonly int mNumTextures = data.Splat.GetLength(2);

        /// <summary>The last layer that shows at all at a world point. Off the edge, the nearest cell counts.</summary>
        public int TopLayerAt(Vector3 point)
        {
            var share = (point - terrain.Transform.Position) / mTerrainData.Size;
            var x = Math.Clamp((int)(share.X * alphamapWidth), 0, alphamapWidth - 1);
            var z = Math.Clamp((int)(share.Z * alphamapHeight), 0, alphamapHeight - 1);
            var layer = mNumTextures - 1;
            while (layer > 0 && mSplatmapData[z, x, layer] <= 0)
                layer--;
            return layer;
        }
    }
}
