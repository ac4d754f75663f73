namespace Kestrune.SceneScripts;

/// <summary>A row of three stars, and the lap times in seconds that earn them.</summary>
public sealed class StarClass
{
    public float Star1Time;
    public float Star2Time;
    public float Star3Time;
    public required UiImage Star1;
    public required UiImage Star2;
    public required UiImage Star3;

    /// <summary>Every second of penalty makes each star a second harder.</summary>
    public int EarnedBy(float lapTime, float penalty) =>
        lapTime < Star3Time - penalty ? 3
        : lapTime < Star2Time - penalty ? 2
        : lapTime < Star1Time - penalty ? 1
        : 0;

    public void Light(int count)
    {
        UiImage[] stars = [Star1, Star2, Star3];
        foreach (var star in stars.Take(count))
            star.Color = Color.White;
    }
}
