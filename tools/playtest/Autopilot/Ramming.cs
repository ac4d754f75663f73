namespace Kestrune.Playtest;

/// <summary>Hits a vehicle from behind again and again, dropping back for a run-up after each blow.</summary>
internal sealed class Ramming
{
    // Metres between the two vehicles' centres.
    private const float Touching = 5.6f;
    private const float RunUp = 16;
    private const float InSights = 30;

    // Metres per second: how much faster it goes in for a blow, and never less, even where the route slows it, since
    // a gentler touch does the quarry no harm.
    private const float ClosingSpeed = 10;
    private const float HardestTouch = 5.5f;

    private bool _droppingBack;

    /// <summary>Changes the aim and the speed that the route asks for, once the quarry is near and ahead.</summary>
    public void Adjust(RigidBody car, RigidBody quarry, ref Vector3 aim, ref float speed)
    {
        var way = (quarry.Transform.Position - car.Transform.Position).Flat();
        var gap = way.Length();
        var closing = Vector3.Dot(car.Velocity - quarry.Velocity, way.Normalized());
        _droppingBack = gap < RunUp && (_droppingBack || (gap < Touching && closing < 4));
        if (gap > InSights)
            return;

        var bearing = car.Transform.Forward.AngleTo(way);
        if (_droppingBack || bearing > 90)
        {
            speed = MathF.Min(speed, quarry.Velocity.Length() - 6);
            return;
        }
        speed = Ease.Clamp(speed, quarry.Velocity.Length() + HardestTouch, quarry.Velocity.Length() + ClosingSpeed);
        if (bearing < 25)
            aim = quarry.Transform.Position + quarry.Velocity * 0.25f;
    }
}
