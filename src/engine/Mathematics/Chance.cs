namespace Kestrune.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Chance(int seed)
{
    private readonly Random _random = new(seed);

    static Chance() => Statics.OnReset(() => Seed(1));

    /// <summary>For whatever changes how a game goes. Nothing that depends on drawing or sound may draw from it.</summary>
    public static Chance Gameplay { get; private set; } = new(1);

    /// <summary>For what is only seen or heard.</summary>
    public static Chance Cosmetic { get; private set; } = new(~1);

    public static void Seed(int seed) => (Gameplay, Cosmetic) = (new(seed), new(~seed));

    /// <summary>From 0 up to 1.</summary>
    public float Next() => _random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>From <paramref name="min"/> to one below <paramref name="limit"/>; <paramref name="min"/> when that is empty.</summary>
    public int Range(int min, int limit) => limit > min ? _random.Next(min, limit) : min;

    public bool OneIn(int times) => Range(0, times) == 0;

    public T Pick<T>(params IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
