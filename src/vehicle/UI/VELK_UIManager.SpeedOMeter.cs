namespace Kestrune.Vehicle;

public sealed partial class VELK_UIManager
{
    /// <summary>A needle that turns away from the angle it was authored at, in proportion to a figure.</summary>
    public sealed class SpeedOMeter
    {
        private const float NotTaken = -1;

        public enum TurnAxis
        {
            X,
            Y,
            Z,
        }

        public SceneObject? needle;
        public TurnAxis turnAxis = TurnAxis.Z;

        /// <summary>Degrees per unit of input.</summary>
        public float multiplierRotation = -0.0245f;

        public float defRotation = NotTaken;
        public float currentRotation;
        public float input;

        public void Operate(float input)
        {
            if (needle is null)
                return;

            var angles = needle.Transform.LocalEulerAngles;
            if (defRotation == NotTaken)
                defRotation = angles[(int)turnAxis];
            (this.input, currentRotation) = (input, defRotation + multiplierRotation * input);
            needle.Transform.LocalEulerAngles = angles.WithElement((int)turnAxis, currentRotation);
        }
    }
}
