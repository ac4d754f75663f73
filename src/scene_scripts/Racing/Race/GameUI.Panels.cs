/*
 * Groups a race's widgets and sounds by the stage or instrument they serve, for GameUI's methods
 * to reach through panels, carUI and sounds; some widgets also carry state that is read back.
 */
namespace Kestrune.SceneScripts;

// The widgets that a race scene hands over.
public sealed partial class GameUI
{
    public sealed class Panels
    {
        public required GameStart gameStart;
        public required GamePlay gamePlay;
        public required GamePaused gamePuased;
        public required GameFinish gameFinish;
    }

    public sealed class GameStart
    {
        public required SceneObject root;
        /// <summary>
        /// CountDown plays its clips on an AudioSource found through this text, and stays silent
        /// without one.
        /// </summary>
        public required UiText startTimeUI;
        public required SceneObject loading;
        public required UiImage loadingBar;
        public required Animator FadeBackGround;
    }

    public sealed class GamePlay
    {
        public required SceneObject root;

        /// <summary>The on-screen controls for steering by buttons.</summary>
        public required SceneObject buttonsUI;

        /// <summary>The on-screen controls for steering by tilt.</summary>
        public required SceneObject accelUI;
        public required UiImage wrongWay;
        /// <summary>
        /// A fill of exactly 1 marks a full meter. RunDriftMeter banks the coins when it finds that
        /// value, so setting it elsewhere would disturb the count.
        /// </summary>
        public required UiImage driftWheel;
        public required UiImage brakeWarning;
        public required UiText currentTime;
        public required UiText bestTime;
        public required UiText driftCoins;
        public required UiText driftText;
        /// <summary>
        /// EarnCoins reads this label back and steps to 2X only from 1X, and to 3X only from 2X, so
        /// each rise animates once.
        /// </summary>
        public required UiText driftXText;
        public required UiText penaltyText;
    }

    public sealed class GamePaused
    {
        public required SceneObject root;
        public required UiToggle audioToggle;
        public required UiToggle musicToggle;
    }

    public sealed class GameFinish
    {
        public required SceneObject root;
        public required UiText yourTime;
        public required UiText penaltyTime;
        public required UiText bestTime;
        public required UiText racePrize;
        public required UiText driftPrize;
        public required UiText totalPrize;
        public required StarClass stars;
    }

    public sealed class CarUI
    {
        /// <summary>
        /// Turned by the negative of thisAngle, which is 0 at 3500 rpm: 3500 / 20 - 175.
        /// </summary>
        public required UiImage tachometerNeedle;
        public required UiImage barShiftGUI;
        public required UiText speedText;
        public required UiText GearText;
    }

    public sealed class Sounds
    {
        public required AudioSource music;
        public AudioClip? countDown;
        public AudioClip? countStart;
    }
}
