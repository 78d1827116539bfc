using System.Numerics;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Physics;

/// <summary>
/// Keeps the touching pairs from step to step and tells both sides: enter on the first step of a
/// contact, stay on each later one, exit on the first step without it. A trigger crossed and left
/// within one step gets enter and exit together. Each side is told through its collider's object
/// and, when that is another object, its body's object; only enabled components are called, and
/// one that throws is logged while the rest go on. A pair whose collider leaves the world (disabled,
/// deactivated or destroyed) is dropped without an exit. A pair that changes between solid and
/// trigger exits as one kind and enters as the other.
/// </summary>
internal sealed class ContactReporter
{
    // Made up front for a busy ride (crashed bikes, scattered props), so a pile-up allocates nothing.
    private const int PreparedPairs = 512;

    private readonly Dictionary<long, ContactPair> _byKey = new(PreparedPairs);
    private readonly List<ContactPair> _live = new(PreparedPairs);
    private readonly Stack<ContactPair> _free = new(PreparedPairs);
    private readonly List<ContactPair> _retired = new(PreparedPairs);
    private readonly List<Notice> _notices = new(PreparedPairs * 2);
    private int _stamp;

    public ContactReporter()
    {
        for (var i = 0; i < PreparedPairs; i++)
            _free.Push(new ContactPair());
    }

    public void BeginStep()
    {
        // Retired pairs are reused only now, when no notice of the last step can name them.
        foreach (var pair in _retired)
            _free.Push(pair);
        _retired.Clear();
        _stamp++;
    }

    public void TouchSolid(Collider first, Collider second, ContactManifold manifold, Vector3 firstVelocity, Vector3 secondVelocity)
    {
        var pair = Touch(first, second, trigger: false);
        pair.EndsInside = true;
        pair.SetContacts(first, manifold, firstVelocity, secondVelocity);
    }

    public void TouchTrigger(Collider first, Collider second, bool endsInside) =>
        Touch(first, second, trigger: true).EndsInside = endsInside;

    private ContactPair Touch(Collider first, Collider second, bool trigger)
    {
        var key = ContactPair.KeyOf(first, second, trigger);
        if (!_byKey.TryGetValue(key, out var pair))
        {
            pair = _free.Count > 0 ? _free.Pop() : new ContactPair();
            pair.Begin(first, second, trigger, key);
            _byKey.Add(key, pair);
            _live.Add(pair);
        }
        pair.Stamp = _stamp;
        return pair;
    }

    /// <summary>Forgets every pair of a collider that leaves the world and wakes the bodies it held up.</summary>
    public void Drop(Collider collider)
    {
        for (var i = _live.Count - 1; i >= 0; i--)
        {
            var pair = _live[i];
            if (pair.A != collider && pair.B != collider)
                continue;
            pair.Dropped = true;
            (pair.A == collider ? pair.B : pair.A).Body?.WakeUp();
            Retire(i);
        }
    }

    /// <summary>Works out this step's enters, stays and exits and delivers them.</summary>
    public void EndStep()
    {
        // Pairs not touched this step end first, so a pair turning from solid to trigger exits before it enters.
        for (var i = _live.Count - 1; i >= 0; i--)
        {
            var pair = _live[i];
            if (pair.Stamp == _stamp)
                continue;
            if (pair.Inside)
            {
                pair.ClearContacts();
                _notices.Add(new Notice(pair, Phase.Exit));
            }
            Retire(i);
        }
        for (var i = _live.Count - 1; i >= 0; i--)
        {
            var pair = _live[i];
            var entering = !pair.Inside;
            if (entering)
                _notices.Add(new Notice(pair, Phase.Enter));
            if (!pair.EndsInside)
            {
                _notices.Add(new Notice(pair, Phase.Exit));
                Retire(i);
            }
            else if (entering)
            {
                pair.Inside = true;
            }
            else
            {
                _notices.Add(new Notice(pair, Phase.Stay));
            }
        }
        for (var i = 0; i < _notices.Count; i++)
        {
            var notice = _notices[i];
            var pair = notice.Pair;
            if (!pair.Dropped)
                Deliver(pair.A, pair.B, pair.IsTrigger ? null : pair.ForA, notice.Phase);
            if (!pair.Dropped)
                Deliver(pair.B, pair.A, pair.IsTrigger ? null : pair.ForB, notice.Phase);
        }
        _notices.Clear();
    }

    private void Retire(int index)
    {
        var pair = _live[index];
        _byKey.Remove(pair.Key);
        _live[index] = _live[^1];
        _live.RemoveAt(_live.Count - 1);
        _retired.Add(pair);
    }

    private static void Deliver(Collider self, Collider other, Collision? collision, Phase phase)
    {
        var own = self.GameObject;
        Notify(own, other, collision, phase);
        var body = self.Body?.GameObject;
        if (body is not null && body != own)
            Notify(body, other, collision, phase);
    }

    private static void Notify(GameObject target, Collider other, Collision? collision, Phase phase)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
                continue;
            try
            {
                switch (phase, collision)
                {
                    case (Phase.Enter, null): c.OnTriggerEnter(other); break;
                    case (Phase.Stay, null): c.OnTriggerStay(other); break;
                    case (Phase.Exit, null): c.OnTriggerExit(other); break;
                    case (Phase.Enter, { } hit): c.OnCollisionEnter(hit); break;
                    case (Phase.Stay, { } hit): c.OnCollisionStay(hit); break;
                    case (Phase.Exit, { } hit): c.OnCollisionExit(hit); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{HookName(phase, collision is null)} of {c.GetType().Name} on '{target.Name}'");
            }
        }
    }

    private static string HookName(Phase phase, bool trigger) => (phase, trigger) switch
    {
        (Phase.Enter, true) => nameof(Component.OnTriggerEnter),
        (Phase.Stay, true) => nameof(Component.OnTriggerStay),
        (Phase.Exit, true) => nameof(Component.OnTriggerExit),
        (Phase.Enter, false) => nameof(Component.OnCollisionEnter),
        (Phase.Stay, false) => nameof(Component.OnCollisionStay),
        _ => nameof(Component.OnCollisionExit),
    };

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    private readonly record struct Notice(ContactPair Pair, Phase Phase);
}
