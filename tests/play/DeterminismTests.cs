namespace Kestrune.Play.Tests;

public sealed class DeterminismTests
{
    /// <summary>Traffic, the computer's drivers, physics and the monkey's random input all draw on the seed.</summary>
    private const string Script = """
        autopilot 6
        print car.Transform.Position
        print car.speed
        print TrafficVehicle.Transform.Position
        monkey 4
        print car.Transform.Position
        print car.Gearbox.currentGear
        """;

    [Fact]
    public void The_same_script_and_seed_print_the_same_output_twice()
    {
        string[] options = ["--scene", "MURA_Gameplay_City_1", "--seed", "7"];
        var (first, second) = (GameProcess.Run(Script, options), GameProcess.Run(Script, options));

        Assert.Equal(5, first.Length);
        Assert.Equal(first, second);
    }
}
