namespace Kestrune.Content.Sounds;

/// <summary>The engines that a vehicle can be given.</summary>
public static class EngineVoices
{
    private static readonly int[] s_petrolRange = [1, 2, 4, 6];

    /// <summary>A buzzy, eager in-line four.</summary>
    public static EngineVoice Four { get; } =
        new(
            "Four",
            new("LLLL")
            {
                PipeLength = 1.5f,
                Boom = 150,
                Bark = 620,
                Brightness = 3000,
                Unevenness = 0.2f,
            },
            1000,
            s_petrolRange
        );

    /// <summary>A smooth, singing six.</summary>
    public static EngineVoice Six { get; } =
        new(
            "Six",
            new("LRLRLR")
            {
                PipeLength = 1.9f,
                Boom = 125,
                Bark = 540,
                Brightness = 2600,
                Unevenness = 0.12f,
            },
            1000,
            s_petrolRange
        );

    /// <summary>A V8 whose banks fire out of step: a burble at idle and a deep roar above.</summary>
    public static EngineVoice V8 { get; } =
        new(
            "V8",
            new("LRRLRLLR")
            {
                PipeLength = 2.6f,
                Boom = 115,
                Bark = 380,
                Brightness = 2300,
                Unevenness = 0.3f,
            },
            1000,
            s_petrolRange
        );

    /// <summary>A V10 on short pipes: it howls.</summary>
    public static EngineVoice V10 { get; } =
        new(
            "V10",
            new("LRLRLRLRLR")
            {
                PipeLength = 1.05f,
                Boom = 210,
                Bark = 880,
                Brightness = 4400,
                Unevenness = 0.14f,
            },
            1000,
            s_petrolRange
        );

    /// <summary>A big, slow, knocking six for trucks.</summary>
    public static EngineVoice Diesel { get; } =
        new(
            "Diesel",
            new("LLLLLL")
            {
                PipeLength = 3.2f,
                Boom = 80,
                Bark = 300,
                Brightness = 1500,
                Unevenness = 0.24f,
                Clatter = 0.18f,
            },
            800,
            [1, 2, 3, 4]
        );
}
