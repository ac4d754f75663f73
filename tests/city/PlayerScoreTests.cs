using Kestrune.Content;
using Kestrune.Content.Gameplay;
using Kestrune.Game;
using Kestrune.Vehicle;

namespace Kestrune.City.Tests;

public sealed class PlayerScoreTests : RuntimeTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Speeding_past_the_police_pays_every_point_and_costs_the_same_felony_at_any_frame_rate(int fps)
    {
        FrameTime = 1f / fps;
        GameAssets.Register();
        SceneLoader.LoadNow(CityScenes.Day);
        Run(4);
        var player = MURA_GameplayManager.Instance!.player!;
        Assert.True(player.CanControl);
        var money = MURA.GetMoney();

        // Up the avenue past the police car parked on its shoulder.
        VELK.Transport(new(120, 0, -225), Quaternion.Identity);
        player.CarController.RollAt(120);
        Run(3);

        Assert.True(player.Score > 80, $"{player.Score}");
        Assert.InRange(MURA.GetMoney() - money, (int)player.Score - 1, (int)player.Score);
        // Three seconds of speeding in sight of the police, as a frame of 1/60 s counts it.
        Assert.InRange(player.felony, 5.0f, 5.8f);
    }
}
