namespace Kestrune.Engine;

/// <summary>
/// A tyre's grip per unit of load against its slip: it rises to the extremum, eases to the asymptote and then holds.
/// </summary>
public record struct FrictionCurve(
    float ExtremumSlip,
    float ExtremumValue,
    float AsymptoteSlip,
    float AsymptoteValue,
    float Stiffness = 1
)
{
    /// <summary>The curve's value, before <see cref="Stiffness"/>, at a slip of either sign.</summary>
    public readonly float Evaluate(float slip)
    {
        slip = MathF.Abs(slip);
        if (slip < ExtremumSlip)
        {
            float rise = slip / ExtremumSlip;
            return ExtremumValue * rise * (2 - rise);
        }
        if (slip >= AsymptoteSlip)
            return AsymptoteValue;
        float fall = (slip - ExtremumSlip) / (AsymptoteSlip - ExtremumSlip);
        return float.Lerp(ExtremumValue, AsymptoteValue, fall * fall * (3 - 2 * fall));
    }
}
