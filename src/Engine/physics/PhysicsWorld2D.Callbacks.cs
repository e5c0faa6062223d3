/*
 * Turns fixture contacts into script callbacks in two stages. While the engine reports contacts,
 * Record keeps a touch count per collider pair and queues an event when a pair starts or stops
 * touching. DeliverCallbacks later drains that queue, then the queue of broken joints, which
 * CheckBreaks fills. Script code thus runs from the drained copies and not from inside the
 * engine's contact report.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Zekt.Engine;

internal sealed partial class PhysicsWorld2D
{
    readonly struct ContactEvent(Collider2D a, Collider2D b, bool begins, bool trigger, Vector2 velocityA, Vector2 velocityB)
    {
        public readonly Collider2D a = a, b = b;
        public readonly bool begins = begins, trigger = trigger;
        public readonly Vector2 velocityA = velocityA, velocityB = velocityB;
    }

    /// <summary>A pair of colliders by identity (destroyed objects compare equal to null, so default equality will not do).</summary>
    readonly struct Pair(Collider2D a, Collider2D b) : IEquatable<Pair>
    {
        readonly Collider2D a = a, b = b;
        public bool Equals(Pair o) => ReferenceEquals(a, o.a) && ReferenceEquals(b, o.b);
        public override bool Equals(object? obj) => obj is Pair p && Equals(p);
        public override int GetHashCode() => HashCode.Combine(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(a), System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(b));
    }

    readonly List<ContactEvent> pendingContacts = new();
    readonly List<Joint2D> pendingBreaks = new();
    /// <summary>Touching fixture contacts per collider pair: a split polygon touches through several, but enters once.</summary>
    readonly Dictionary<Pair, int> touching = new();

    bool OnBeginContact(Contact contact)
    {
        Record(contact, +1);
        // True lets the engine go on to solve the contact.
        return true;
    }

    void OnEndContact(Contact contact) => Record(contact, -1);

    void Record(Contact contact, int change)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return;
        // The older collider goes first, so a pair has one key whichever way round the engine
        // reports its fixtures.
        if (b.sequence < a.sequence) (a, b) = (b, a);
        var key = new Pair(a, b);
        touching.TryGetValue(key, out int before);
        int after = before + change;
        // Dropping the entry at zero keeps the table to touching pairs, and an end without a
        // counted begin leaves no negative count.
        if (after <= 0) touching.Remove(key);
        else touching[key] = after;
        // Passes on changes between touching and apart. With two pieces meeting, 0 to 1 queues the
        // enter, 1 to 2 and 2 to 1 return here, and 1 to 0 queues the exit.
        if (before > 0 == after > 0) return;
        // The swap above may have turned the pair round, so the tag tells which fixture's body
        // belongs to a. Velocities are stored now because callbacks run later, when the bodies may
        // move differently.
        var va = ReferenceEquals(contact.FixtureA.Tag, a) ? contact.FixtureA.Body.LinearVelocity : contact.FixtureB.Body.LinearVelocity;
        var vb = ReferenceEquals(contact.FixtureA.Tag, a) ? contact.FixtureB.Body.LinearVelocity : contact.FixtureA.Body.LinearVelocity;
        pendingContacts.Add(new ContactEvent(a, b, change > 0, contact.FixtureA.IsSensor || contact.FixtureB.IsSensor,
            new Vector2(va.X, va.Y), new Vector2(vb.X, vb.Y)));
    }

    /// <summary>Contact callbacks on both objects, then joint breaks; a broken joint is destroyed at the end of the frame.</summary>
    void DeliverCallbacks()
    {
        if (pendingContacts.Count > 0)
        {
            // Callbacks can alter the scene and so queue further contacts; working on a copy keeps
            // the loop valid and leaves those for the next delivery.
            var events = pendingContacts.ToArray();
            pendingContacts.Clear();
            foreach (var e in events) Deliver(e);
        }
        if (pendingBreaks.Count > 0)
        {
            var breaks = pendingBreaks.ToArray();
            pendingBreaks.Clear();
            foreach (var j in breaks)
            {
                // An earlier callback may already have destroyed this joint.
                if (j.destroyed) continue;
                SendTo(j.gameObject, "OnJointBreak2D", mb => mb.OnJointBreak2D(j));
                context.world.RequestDestroy(j);
            }
        }
    }

    void Deliver(ContactEvent e)
    {
        if (e.trigger)
        {
            // Triggers have an enter callback but no exit one, so the end of an overlap stops
            // here.
            if (!e.begins) return;
            Send(e.a, "OnTriggerEnter2D", mb => mb.OnTriggerEnter2D(e.b));
            Send(e.b, "OnTriggerEnter2D", mb => mb.OnTriggerEnter2D(e.a));
            return;
        }
        // Each side gets the other's velocity minus its own: with a at (3, 0) and b at rest, a is
        // told (-3, 0) and b (3, 0).
        var toA = new Collision2D { collider = e.b, otherCollider = e.a, relativeVelocity = e.velocityB - e.velocityA };
        var toB = new Collision2D { collider = e.a, otherCollider = e.b, relativeVelocity = e.velocityA - e.velocityB };
        if (e.begins)
        {
            Send(e.a, "OnCollisionEnter2D", mb => mb.OnCollisionEnter2D(toA));
            Send(e.b, "OnCollisionEnter2D", mb => mb.OnCollisionEnter2D(toB));
        }
        else
        {
            Send(e.a, "OnCollisionExit2D", mb => mb.OnCollisionExit2D(toA));
            Send(e.b, "OnCollisionExit2D", mb => mb.OnCollisionExit2D(toB));
        }
    }

    /// <summary>To the collider's object, and to its rigid body's object when that is another one.</summary>
    void Send(Collider2D c, string hook, Action<MonoBehaviour> call)
    {
        SendTo(c.gameObject, hook, call);
        var rb = c.attached;
        // The comparison stops a body on the collider's own object from hearing the same hook
        // twice.
        if (rb != null && rb.gameObject != c.gameObject) SendTo(rb.gameObject, hook, call);
    }

    /// <summary>Every live component of the object hears it, enabled or not, so that one may enable itself in response.</summary>
    void SendTo(GameObject? go, string hook, Action<MonoBehaviour> call)
    {
        if (go == null) return;
        // The copy lets a hook add or remove components during the loop; the destroyed test is
        // made as each one's turn comes.
        foreach (var c in go.components.ToArray())
            if (c is MonoBehaviour mb && mb.awoken && !mb.destroyed) context.world.Guard(mb, hook, () => call(mb));
    }
}
