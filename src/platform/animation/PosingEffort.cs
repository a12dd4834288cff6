using Canterbrook.Platform.Graphics;

namespace Canterbrook.Platform.Animation;

/// <summary>How often a body needs a new pose for nobody to see the difference.</summary>
internal static class PosingEffort
{
    private const float Unseen = 0.5f;

    /// <summary>Seconds between poses.</summary>
    public static float IntervalAt(Vector3 position)
    {
        float interval = Unseen;
        foreach (Camera camera in Roster<Camera>.All)
        {
            Vector3 away = position - camera.Owner.Position;
            bool isBehind = Vector3.Dot(away, camera.Owner.Forward) < 0;
            interval = MathF.Min(interval, away.Length() switch
            {
                < 10 => 0,
                _ when isBehind => Unseen,
                < 30 => 0,
                < 60 => 0.05f,
                < 120 => 0.1f,
                _ => Unseen,
            });
        }

        return interval;
    }
}
