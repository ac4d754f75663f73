namespace Kestrune.Vehicle;

/// <summary>One value of a vehicle that improves evenly from the template's at level 0 to its best at the top level.</summary>
public abstract class UpgradeTrack : VELK_Component
{
    public const int TopLevel = 5;

    /// <summary>The base value of a track that has not read it from the vehicle yet.</summary>
    protected const float NotTaken = -1;

    /// <summary>How much the top level gains: 1.2 is a fifth.</summary>
    public float efficiency = 1.2f;

    /// <summary>A value above the top level is ignored; a negative one is kept, and acts as 0.</summary>
    public int Level
    {
        get;
        set => field = value > TopLevel ? field : value;
    }

    /// <summary>The error for a vehicle without the part that this track drives.</summary>
    protected abstract string MissingPart { get; }

    public void SetLevel(int level)
    {
        Level = level;
        UpdateStats();
    }

    public void Initialize() => UpdateStats();

    public void UpdateStats() => Demand(TryUpdateStats());

    public void Restore() => SetLevel(0);

    /// <summary>False when the vehicle lacks the part.</summary>
    protected abstract bool TryUpdateStats();

    /// <summary>The value at this level. The first call takes <paramref name="current"/> as the base value.</summary>
    protected float Upgraded(ref float baseValue, float current, float topFactor)
    {
        if (baseValue <= 0)
            baseValue = current;
        return Ease.Lerp(baseValue, baseValue * topFactor, (float)Level / TopLevel);
    }

    protected void Demand(bool hasPart)
    {
        if (hasPart)
            return;
        Log.Error(MissingPart);
        Enabled = false;
    }
}
