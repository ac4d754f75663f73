/*
 * Gathers the missions under its own object into one list and switches their objects off in
 * OnCreate, so they stay idle until something activates them. When authoring,
 * CreateNewMissionObjective builds a mission for a mode, parents it here and registers it in the
 * same list. Because of that parenting, a later GetAllMissions finds it again.
 */
using static Kestrune.Game.MURA_GameModes;

namespace Kestrune.Game;

/// <summary>Keeps the missions below it, and sees to it that none runs when the scene starts.</summary>
public sealed class MURA_MissionObjectiveManager : AMURA_Manager
{
    private static MURA_MissionObjectiveManager? instance;

    public List<AMURA_Mission> allMissions = [];

    public static MURA_MissionObjectiveManager? Instance => Lookup.InScene(ref instance);

    /// <summary>
    /// Builds a new list rather than adding to the old one, and includes inactive objects because
    /// DeactivateAllMissions leaves the missions in that state.
    /// </summary>
    public void GetAllMissions() => allMissions = FindAllInChildren<AMURA_Mission>(includeInactive: true);

    public void AddNewMission(AMURA_Mission newMission) => allMissions.Add(newMission);

    public void DeactivateAllMissions()
    {
        foreach (var mission in allMissions)
            mission.OrNull()?.Owner.SetActive(false);
    }

    /// <summary>When authoring: adds a mission of a kind, with that kind's defaults.</summary>
    public AMURA_Mission CreateNewMissionObjective(Mode gameMode)
    {
        var owner = new SceneObject($"MURA_Mission_{gameMode}");
        AMURA_Mission mission = gameMode switch
        {
            Mode.Race => owner.Author<MURA_MissionObjective_Race>(),
            Mode.Trailblazer => owner.Author<MURA_MissionObjective_Trailblazer>(),
            Mode.Pursuit => owner.Author<MURA_MissionObjective_Pursuit>(),
            Mode.Checkpoint => owner.Author<MURA_MissionObjective_Checkpoint>(),
            _ => throw new ArgumentOutOfRangeException(nameof(gameMode)),
        };
        Owner.AddChild(owner);
        AddNewMission(mission);
        return mission;
    }

    protected override void OnCreate()
    {
        // The scan has to come first, since DeactivateAllMissions reaches no mission outside
        // allMissions.
        GetAllMissions();
        DeactivateAllMissions();
    }
}
