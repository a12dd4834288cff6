/*
 * Builds one jumping level as a tree of scene objects from a course's table and a function giving
 * the ground's height at a map point. Build stands the obstacles and chains waypoints along the
 * layout's line, then adds the start, the trail and the finish. It ends by attaching a LevelData
 * that holds references to those objects, so they must exist first. The trail is one mesh made
 * afresh for each course, while the finish's arch and glow are models shared by all levels.
 */
using Canterbrook.Art.Effects;
using Canterbrook.Art.Scenery;
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// Turns a course's table into its level object: the obstacles, the line of waypoints the horse follows, its start,
/// a trail of markers along the line, and the finish with its glow and burst.
/// </summary>
public static class CourseBuilder
{
    // Metres between the trail's markers, and the finish's width.
    private const float MarkerSpacing = 3.2f;
    /// <summary>
    /// Sets both the trigger's width and the arch's, so the posts stand at the trigger's ends.
    /// </summary>
    private const float FinishWidth = 9;

    public static SceneObject Build(SceneObject parent, CourseLayout layout, int number, Func<Vector2, float> groundAt, bool countryside, float window)
    {
        SceneObject level = parent.AddChild($"Level {number}");
        Vector3 Foot(Vector2 point) => point.AtHeight(groundAt(point));

        List<SceneObject> obstacles = [];
        for (int i = 0; i < layout.Fences.Count; i++)
        {
            FenceSpot spot = layout.Fences[i];
            // Obstacles count from 1, as on the course plan, and are listed in jumping order.
            obstacles.Add(ObstacleBuilder.Build(level, spot.Kind, spot.Height, i + 1, Foot(spot.At), spot.Yaw, countryside));
        }

        SceneObject path = level.AddChild("Path");
        Waypoint? previous = null;
        // The line ends 8 m beyond the finish, so the path leads right through the trigger instead
        // of stopping at it.
        foreach ((Vector2 at, float yaw) in layout.Line())
        {
            Waypoint waypoint = path.AddChild("Waypoint", Foot(at), yaw).Add(new Waypoint { Radius = 2.2f });
            previous?.Then(waypoint);
            previous = waypoint;
        }

        SceneObject start = level.AddChild("Start", Foot(layout.Start), layout.StartYaw);
        SceneObject track = level.AddChild("Track");
        track.Add(new StillScenery()).Place(Trail(layout, groundAt));

        SceneObject finish = level.AddChild("Finish", Foot(layout.Finish), layout.FinishYaw);
        finish.Tag = "FinishPoint";
        finish.Layer = Layer.Sensors;
        // Centred 1.6 m up and 3.2 m tall, the box reaches from the finish's foot to the tops of
        // the posts.
        finish.Add(new Collider(Shape.Box(new Vector3(0, 1.6f, 0), new Vector3(FinishWidth, 3.2f, 0.5f))) { IsTrigger = true });
        finish.Add(new ModelView { Model = FinishArch.Value });
        SceneObject blast = finish.AddChild(EffectTemplates.Make(EffectKind.Sparkle, oneOff: true));
        blast.Name = "ConfettiBlast";
        blast.LocalPosition = Vector3.UnitY * 2;
        // This burst is not passed to LevelData; it hangs under the finish by name, whereas the
        // glow and the level's own burst are handed over. All three start hidden.
        blast.Hide();

        SceneObject glow = finish.AddChild("Course complete glow", Vector3.UnitY * 3.6f);
        glow.Add(new ModelView { Model = FinishGlow.Value });
        glow.Add(new Bobbing());
        glow.Hide();
        SceneObject burst = level.AddChild(EffectTemplates.Make(EffectKind.Sparkle, oneOff: true));
        burst.Name = "Finish burst";
        burst.Hide();

        level.Add(new LevelData
        {
            targetTime = layout.TargetTime,
            jumpPoles = obstacles,
            playerStartPosition = start,
            path = path,
            pathTrack = track,
            SSB = glow,
            MSE = burst,
            takeOffWindow = window,
        });
        return level;
    }

    /// <summary>White markers along the line, so the way round reads from the saddle.</summary>
    private static Placement Trail(CourseLayout layout, Func<Vector2, float> groundAt)
    {
        Model model = SceneryMaterials.Model((mesh, _) =>
        {
            Vector2 last = layout.Start;
            float carried = 0;
            foreach ((Vector2 at, float _) in layout.Line())
            {
                float length = Vector2.Distance(last, at);
                // Carried is the distance ridden since the last marker, which keeps the spacing
                // even across corners. After a 5 m leg with a marker at 3.2 m, 1.8 m is carried,
                // so the next leg's first marker comes at 1.4 m. A leg of no length runs no pass,
                // so nothing is divided by zero.
                for (float along = MarkerSpacing - carried; along < length; along += MarkerSpacing)
                {
                    Vector2 point = Vector2.Lerp(last, at, along / length);
                    // Leaves the ground within 3 m of a fence bare; the markers beyond keep their
                    // places in the spacing.
                    if (layout.Fences.Any(fence => Vector2.Distance(fence.At, point) < 3))
                        continue;

                    mesh.Face(Dot(point.AtHeight(groundAt(point) + 0.03f)), Palette.Trim);
                }

                carried = (carried + length) % MarkerSpacing;
                last = at;
            }
        });
        // The vertices already hold map positions and ground heights, hence the identity matrix.
        return new Placement(model, Matrix4x4.Identity, Colour.White);
    }

    /// <summary>
    /// A flat hexagon of 0.16 m radius, level even where the ground slopes.
    /// </summary>
    private static Vector3[] Dot(Vector3 centre) =>
        [.. Enumerable.Range(0, 6).Select(side => centre + Angles.Heading(side * 60f) * 0.16f)];

    /// <summary>
    /// Made on first use, about its own origin with the width along X; the finish object gives it
    /// place and heading.
    /// </summary>
    private static readonly Lazy<Model> FinishArch = new(() => SceneryMaterials.Model((mesh, _) =>
    {
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 foot = new(side * FinishWidth / 2, 0, 0);
            mesh.Tube([(foot, 0.12f), (foot + Vector3.UnitY * 3.2f, 0.1f)], 8, Palette.Trim);
            mesh.Ball(foot + Vector3.UnitY * 3.3f, new Vector3(0.18f), Palette.Honey);
        }

        // A chequered banner, as every finish has.
        const int Squares = 18;
        // 0.15 m is left free at each end, so 18 squares share 8.7 m, about 0.48 m each.
        float size = (FinishWidth - 0.3f) / Squares;
        for (int column = 0; column < Squares; column++)
        {
            for (int row = 0; row < 2; row++)
            {
                Colour paint = (column + row) % 2 == 0 ? Palette.Trim : Palette.Iron;
                Vector3 foot = new(-FinishWidth / 2 + 0.15f + (column + 0.5f) * size, 2.3f + row * size, 0);
                mesh.Box(foot, new Vector3(size, size, 0.08f), paint);
            }
        }
    }));

    private static readonly Lazy<Model> FinishGlow = new(() => SceneryMaterials.Model((mesh, _) =>
        mesh.Ball(Vector3.Zero, new Vector3(0.35f), Palette.Honey, 10, 6)));
}
