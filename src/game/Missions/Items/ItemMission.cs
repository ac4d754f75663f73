namespace Kestrune.Game;

/// <summary>
/// A mission that is won by touching every item below it. They may be taken in any order; the mission points at the
/// first that is left, in hierarchy order.
/// </summary>
public abstract class ItemMission<TItem> : AMURA_Mission
    where TItem : Component
{
    private StartPose[] _startPoses = [];

    private protected abstract List<TItem> Items { get; set; }
    private protected int Remaining { get; set; }
    private protected int Total { get; set; }

    public void Initialize()
    {
        CollectItems();
        _startPoses = [.. Items.Select(StartPose.Of)];
        ClearProgress();
    }

    /// <summary>Makes every item as it was before the first run.</summary>
    public void Restart()
    {
        ClearProgress();
        foreach (var (item, pose) in Items.Zip(_startPoses))
        {
            if (item.Exists())
                Restore(item, pose);
        }
    }

    public abstract void Completed(bool success);

    protected override void OnCreate() => Initialize();

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => ClearProgress();

    protected override void OnFrame()
    {
        ClearProgress();
        Total = Items.Count;
        foreach (var item in Items)
        {
            if (item.Exists() && !IsDone(item) && ++Remaining == 1)
                currentTarget = item.Transform.Position;
        }

        if (Remaining > 0)
            percentage = 100f * (Total - Remaining) / Total;
        else if (Total > 0)
            Completed(true);
    }

    private protected abstract bool IsDone(TItem item);

    private protected abstract void Restore(TItem item, StartPose pose);

    private protected void CollectItems() => Items = FindAllInChildren<TItem>(includeInactive: true);

    private protected void AddItem(TItem item)
    {
        if (!Items.Contains(item))
            Items.Add(item);
    }

    private void ClearProgress() =>
        (Remaining, Total, percentage, percentageOver, currentTarget) = (0, 0, NoProgress, 100, Vector3.Zero);
}
