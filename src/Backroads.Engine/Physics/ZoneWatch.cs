/*
 * Compares the bodies that touch each zone now with those inside it at the last step, and turns
 * the differences into enter, stay and exit callbacks. Update gathers the paths of the bodies,
 * surveys the zones and only then delivers, so callbacks run when the memberships are already up
 * to date.
 */
using System.Runtime.InteropServices;

namespace Backroads.Engine.Physics;

/// <summary>Finds out after each step who is in which zone, and tells them: all exits first.</summary>
sealed class ZoneWatch
{
    readonly record struct Notice(Action<Component, Entity> Callback, Zone Zone, Body Body)
    {
        /// <summary>
        /// The sum at the time of the survey. A zone hidden by an earlier callback raises its
        /// count, and the notice is dropped.
        /// </summary>
        readonly int epochs = Zone.Epoch + Body.Epoch;

        public bool IsStale => epochs != Zone.Epoch + Body.Epoch;
    }

    readonly List<(Bounds Path, Body Body)> candidates = [];
    readonly List<Body> touching = [];
    readonly List<Notice> exits = [];
    readonly List<Notice> visits = [];

    public void Update(List<Zone> zones, List<Body> bodies)
    {
        exits.Clear();
        visits.Clear();
        candidates.Clear();
        // The bounds reach back along the step's travel, so a fast body that has already passed a
        // thin zone still gets tested.
        foreach (var body in bodies)
            candidates.Add((body.Bounds.Swept(-body.Travel), body));
        foreach (var zone in zones)
            Survey(zone);
        Deliver(exits);
        Deliver(visits);
    }

    static void Deliver(List<Notice> notices)
    {
        foreach (var notice in notices)
        {
            if (notice.IsStale)
                continue;
            notice.Zone.Entity.Tell(notice.Callback, notice.Body.Entity);
            notice.Body.Entity.Tell(notice.Callback, notice.Zone.Entity);
        }
    }

    void Survey(Zone zone)
    {
        touching.Clear();
        var bounds = zone.Bounds;
        foreach (ref var candidate in CollectionsMarshal.AsSpan(candidates))
        {
            if (bounds.Overlaps(candidate.Path) && zone.Touches(candidate.Body))
                touching.Add(candidate.Body);
        }
        // Backwards, since Forget takes entries out of the list being walked.
        for (int i = zone.Inside.Count - 1; i >= 0; i--)
        {
            var body = zone.Inside[i];
            if (touching.Contains(body))
                continue;
            zone.Forget(body);
            // Switching its colliders off hides a body from the zone, which is no exit.
            if ((body.Layers & zone.Mask) != 0)
                exits.Add(new Notice(Component.ZoneExit, zone, body));
        }
        foreach (var body in touching)
        {
            // A body that touches for three steps gets one enter, then two stays.
            bool stays = zone.Inside.Contains(body);
            if (!stays)
                zone.Admit(body);
            visits.Add(new Notice(stays ? Component.ZoneStay : Component.ZoneEnter, zone, body));
        }
    }
}
