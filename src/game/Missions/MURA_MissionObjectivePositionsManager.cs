/*
 * Collects the start positions under its own object when created, inactive ones included, and
 * offers them through Instance. CreateNewPosition registers its new child at once, so the list is
 * right without another scan.
 */
namespace Kestrune.Game;

/// <summary>Keeps the missions' start positions below it.</summary>
public sealed class MURA_MissionObjectivePositionsManager : AMURA_Manager
{
    private static MURA_MissionObjectivePositionsManager? instance;

    public List<MURA_MissionObjectivePosition> allPositions = [];

    public static MURA_MissionObjectivePositionsManager? Instance => Lookup.InScene(ref instance);

    /// <summary>
    /// Replaces the list, so an entry from AddNewPosition that does not sit below this object is
    /// dropped.
    /// </summary>
    public void GetAllPositions() =>
        allPositions = FindAllInChildren<MURA_MissionObjectivePosition>(includeInactive: true);

    public void AddNewPosition(MURA_MissionObjectivePosition newPosition) => allPositions.Add(newPosition);

    /// <summary>When authoring: adds a position at the registry's own.</summary>
    public MURA_MissionObjectivePosition CreateNewPosition()
    {
        var position = Owner.AddChild("MURA_MissionPosition_").Author<MURA_MissionObjectivePosition>();
        AddNewPosition(position);
        return position;
    }

    protected override void OnCreate() => GetAllPositions();
}
