/*
 * Turns the difference between this physics step's touching pairs and the last one's into trigger
 * and collision calls. Physics.Step runs Update after the bodies advance: it carries over resting
 * pairs, tests moved colliders against the others, then reports partings before meetings. A report
 * pushes free bodies out of solid overlaps before any handler hears of it. The static lists are
 * walked during those calls, so a handler must not call Update.
 */
namespace Kerbside.Engine;

/// <summary>Keeps track of which colliders touch, and tells their handlers. Only what has moved is looked at.</summary>
internal static class Contacts
{
    private static readonly List<BoxCollider> Moved = [];
    private static readonly List<Pair> Met = [];
    private static readonly List<Pair> Parted = [];
    private static List<Pair> touching = [];
    private static List<Pair> previous = [];

    public static void Update()
    {
        (previous, touching) = (touching, previous);
        touching.Clear();
        Moved.Clear();
        foreach (var collider in Physics.Colliders)
        {
            collider.Measure();
            if (collider.HasMoved)
                Moved.Add(collider);
        }

        // Has to come before FindMovingPairs, which clears the HasMoved flags read here; otherwise
        // moved pairs would be kept untested.
        KeepRestingPairs();
        FindMovingPairs();

        Parted.Clear();
        foreach (var pair in previous)
        {
            // Solid pairs end silently. A collider that was switched off fails CanTouch, so its
            // trigger pairs end up here too.
            if (pair.IsTrigger && !touching.Contains(pair))
                Parted.Add(pair);
        }

        // Handlers move and disable things, so they hear only once the picture of this step is complete.
        foreach (var pair in Parted)
            Report(pair, Change.Parted);
        foreach (var pair in Met)
            Report(pair, previous.Contains(pair) ? Change.Stayed : Change.Met);
    }

    private static void KeepRestingPairs()
    {
        foreach (var pair in previous)
        {
            if (pair is { First: { HasMoved: false, CanTouch: true }, Second: { HasMoved: false, CanTouch: true } })
                touching.Add(pair);
        }
    }

    private static void FindMovingPairs()
    {
        Met.Clear();
        foreach (var collider in Moved)
        {
            // Cleared before the search so that a pair is met once: if A and B both moved, A skips
            // B, then B finds A.
            collider.HasMoved = false;
            var bounds = collider.Bounds;
            // Comparing bodies also rules out the collider itself and two colliders without a
            // body, since null equals null.
            foreach (var other in Physics.Colliders)
            {
                // One that has moved too gets its own turn.
                if (collider.Body != other.Body && !other.HasMoved && bounds.Intersects(other.Bounds) && MayTouch(collider, other)
                    && collider.Box.Overlaps(other.Box))
                    Met.Add(new(collider, other));
            }
        }

        touching.AddRange(Met);
    }

    private static bool MayTouch(BoxCollider first, BoxCollider second) =>
        first.CanTouch && second.CanTouch && first.Ignored?.Contains(second) != true && second.Ignored?.Contains(first) != true;

    private static void Report(Pair pair, Change change)
    {
        var (first, second) = pair;
        // Past this point a trigger contact that is not new means a parting.
        if (pair.IsTrigger && change == Change.Stayed)
            return;

        var (a, b) = (first.Bounds, second.Bounds);
        // The middle of the bounds' shared part: spans 0 to 2 and 1 to 3 give (1 + 2) / 2 = 1.5.
        var point = (Vector3.Max(a.Min, b.Min) + Vector3.Min(a.Max, b.Max)) / 2;
        // Tested again because an earlier report may have moved either box. The normal points from
        // second towards first, hence the minus sign below.
        if (!pair.IsTrigger && first.Box.Overlaps(second.Box, out var normal, out float depth))
        {
            first.Body?.Rebound(first, normal, depth);
            second.Body?.Rebound(second, -normal, depth);
        }

        Tell(first, second, point, change);
        Tell(second, first, point, change);
    }

    private static void Tell(BoxCollider own, BoxCollider other, Vector3 point, Change change)
    {
        var collision = new Collision(other, point, change == Change.Met);
        bool isTrigger = own.IsTrigger || other.IsTrigger;
        Tell(own.SceneObject, collision, isTrigger);
        if (own.Body is { } body && body.SceneObject != own.SceneObject)
            Tell(body.SceneObject, collision, isTrigger);
    }

    private static void Tell(SceneObject listener, Collision collision, bool isTrigger)
    {
        // Goes by index because a handler may change the components; one that throws is logged and
        // the rest still hear.
        for (int i = 0; i < listener.Components.Count; i++)
        {
            try
            {
                switch (listener.Components[i])
                {
                    case { IsActiveAndEnabled: false }: break;
                    case ITriggerHandler handler when isTrigger && collision.IsNew: handler.OnTriggerEnter(collision.Collider); break;
                    case ITriggerHandler handler when isTrigger: handler.OnTriggerExit(collision.Collider); break;
                    case ICollisionHandler handler when !isTrigger: handler.OnCollision(collision); break;
                }
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private enum Change { Met, Stayed, Parted }

    /// <summary>Two colliders, in either order.</summary>
    private readonly record struct Pair(BoxCollider First, BoxCollider Second)
    {
        public bool IsTrigger => First.IsTrigger || Second.IsTrigger;

        /// <summary>
        /// A pair stored as (A, B) when A moved may return as (B, A) when B moves, and Contains
        /// must match them. The hash is symmetric for the same reason.
        /// </summary>
        public bool Equals(Pair other) => (First, Second) == (other.First, other.Second) || (First, Second) == (other.Second, other.First);

        public override int GetHashCode() => First.GetHashCode() ^ Second.GetHashCode();
    }
}
