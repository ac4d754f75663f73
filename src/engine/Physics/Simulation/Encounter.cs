namespace Kestrune.Engine;

/// <summary>The contact between two parties, from its entry to its exit, however many of their colliders touch.</summary>
internal sealed class Encounter
{
    // A sliding or rocking body loses touch for a step now and then; that is not a new contact.
    private const int StepsOfGrace = 3;

    // m/s. Two that still approach faster after their first step have not yet had the whole blow.
    private const float UnfinishedSpeed = 0.5f;

    // Metres. Nor is it one when a body recoils by less than this and rolls back.
    private const float Recoil = 0.1f;

    private readonly Side _first = new();
    private readonly Side _second = new();
    private bool _entered;
    private bool _heldBack;
    private bool _touched;
    private bool _stillClosing;
    private int _stepsApart;

    private bool StayTogether =>
        (_first.IsResting && _second.IsResting) || (_first.Spot - _second.Spot)?.Length() < Recoil;

    public void Begin(in ContactPatch patch)
    {
        (_entered, _heldBack, _touched, _stepsApart) = (false, false, false, 0);
        _first.Begin(patch.First);
        _second.Begin(patch.Second);
    }

    /// <summary>Takes a step's patches, the hardest first.</summary>
    public void Add(in ContactPatch patch)
    {
        var (first, second) = patch.First.Party == _first.Party ? (_first, _second) : (_second, _first);
        if (!_touched)
        {
            var continuesBlow = _heldBack && !_entered;
            first.BeginStep(patch.First, patch.FirstPoint, patch.Second, patch.RelativeVelocity, continuesBlow);
            second.BeginStep(patch.Second, patch.SecondPoint, patch.First, -patch.RelativeVelocity, continuesBlow);
            (_touched, _stillClosing) = (true, patch.ClosingSpeed > UnfinishedSpeed);
        }
        first.Add(patch.FirstPoint, -patch.Normal, patch.Impulse);
        second.Add(patch.SecondPoint, patch.Normal, patch.Impulse);
    }

    /// <summary>Tells both sides what the step brought; false once the contact is over.</summary>
    public bool Report()
    {
        var touched = _touched;
        _touched = false;
        _stepsApart = touched || StayTogether ? 0 : _stepsApart + 1;
        if (!_entered)
        {
            _entered = _heldBack || !_stillClosing;
            _heldBack = true;
            if (_entered)
                Tell(TouchPhase.Enter);
        }
        else if (touched)
            Tell(TouchPhase.Stay);
        else if (_stepsApart >= StepsOfGrace)
        {
            Tell(TouchPhase.Exit);
            return false;
        }
        return true;
    }

    private void Tell(TouchPhase phase)
    {
        _first.Tell(phase);
        _second.Tell(phase);
    }

    private sealed class Side
    {
        private ColliderProxy? _own;
        private Contact? _contact;
        private Vector3 _spot;

        public Component? Party { get; private set; }

        /// <summary>Nobody looks for the contacts of something that is in its place and does not move.</summary>
        public bool IsResting => _own is { IsListed: true, Body: null or { IsAwake: false } };

        /// <summary>Where the place of the last touch is by now; none when the collider has gone.</summary>
        public Vector3? Spot => _own is { IsListed: true } ? _own.Pose.ToWorld(_spot) : null;

        public void Begin(ColliderProxy own) => Party = own.Party;

        public void BeginStep(
            ColliderProxy own,
            Vector3 spot,
            ColliderProxy other,
            Vector3 relativeVelocity,
            bool continuesBlow
        )
        {
            (_own, _spot) = (own, own.Pose.ToLocal(spot));
            _contact ??= new(other.Collider);
            (_contact.Collider, _contact.Body) = (other.Collider, other.Body?.Source);
            _contact.PointList.Clear();
            if (!continuesBlow)
                (_contact.Impulse, _contact.RelativeVelocity) = (Vector3.Zero, relativeVelocity);
        }

        public void Add(Vector3 point, Vector3 normal, float impulse)
        {
            _contact?.PointList.Add(new(point, normal));
            _contact?.Impulse += normal * impulse;
        }

        public void Tell(TouchPhase phase)
        {
            if (_own is null || _contact is null || Party is null)
                return;
            if (phase == TouchPhase.Exit)
            {
                _contact.PointList.Clear();
                _contact.Impulse = Vector3.Zero;
            }
            Component.Tell(_own.Collider, Party, phase, _contact.Collider, _contact);
        }
    }
}
