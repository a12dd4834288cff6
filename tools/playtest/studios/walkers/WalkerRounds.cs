using Canterbrook.Game.World.Ambient;

namespace Canterbrook.Playtests.Studios.Walkers;

/// <summary>
/// Watches townsfolk who walk, jog or run a loop, and finds any who stop for good or leave part of their loop out.
/// Call <see cref="Watch"/> every frame, or every few; it judges each second of game time that has passed. Someone
/// switched to a kind that stays in place is not held to their loop while they stay.
/// </summary>
public sealed class WalkerRounds(IReadOnlyList<Civilian> townsfolk, float longestStandSeconds = 4)
{
    // Metres a second below which a walker counts as standing: a tenth of the slowest walk.
    private const float StandingSpeed = 0.025f;

    private readonly Track[] tracks = [.. townsfolk.Select(person => new Track(person))];
    private double lastLook = double.NaN;

    /// <summary>Looks at every walker for each whole second gone by since the last look.</summary>
    public void Watch()
    {
        double now = GameTime.Now;
        if (double.IsNaN(lastLook))
            lastLook = now;

        while (now - lastLook >= 1)
        {
            lastLook += 1;
            foreach (Track track in tracks)
                track.Second();
        }
    }

    /// <summary>What went wrong, one line each; none when every walker kept going and came round every waypoint.</summary>
    public IEnumerable<string> Faults(int leastVisits = 2)
    {
        foreach (Track track in tracks)
        {
            Civilian person = track.Person;
            if (track.LongestStand > longestStandSeconds)
                yield return $"{person.Owner.Name} stood {track.LongestStand:F0} s near {track.StoodAt:F1}";

            for (int i = 0; i < track.Visits.Length; i++)
            {
                if (track.Visits[i] < leastVisits)
                    yield return $"{person.Owner.Name} reached waypoint {i} of {person.wayPath?.Name} {track.Visits[i]} times";
            }
        }
    }

    /// <summary>Each walker's rounds of their loop and longest stand, for the notes.</summary>
    public string Summary => string.Join("; ", tracks.Select(track =>
        $"{track.Person.Owner.Name}: {track.Visits.Min()}–{track.Visits.Max()} visits a waypoint, stood {track.LongestStand:F0} s at most"));

    private sealed class Track(Civilian person)
    {
        private Vector3 lastPosition = person.Owner.Position;
        private int lastIndex = person.currentWaypointIndex;
        private float standing;

        public Civilian Person { get; } = person;
        public int[] Visits { get; } = new int[Math.Max(1, person.wayPath?.Children.Count ?? 0)];
        public float LongestStand { get; private set; }
        public Vector3 StoodAt { get; private set; }

        public void Second()
        {
            Vector3 position = Person.Owner.Position;
            bool stands = Vector3.Distance(position, lastPosition) < StandingSpeed && Person.civilianAnimType.Moves();
            standing = stands ? standing + 1 : 0;
            if (standing > LongestStand)
                (LongestStand, StoodAt) = (standing, position);

            // Moving on to the next waypoint means the one before it was reached.
            int index = Person.currentWaypointIndex;
            if (index != lastIndex && Visits.Length > lastIndex)
                Visits[lastIndex]++;

            (lastPosition, lastIndex) = (position, index);
        }
    }
}
