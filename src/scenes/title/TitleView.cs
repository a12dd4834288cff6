using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Scenes.Title;

/// <summary>
/// The calm view behind the game's title: the meadow's lane running away north between a fence and flowering verges,
/// an oak framing the left, the woods and hills beyond, mountains and a few clouds. Only what the camera can see is
/// built. The upper third is sky, for the title.
/// </summary>
public static class TitleView
{
    /// <summary>Metres along the lane at which the camera stands.</summary>
    private static readonly float CameraAlong = MeadowLand.MiddleAlong - 40;

    /// <summary>Nose down, in degrees.</summary>
    private const float Pitch = 3.4f;

    /// <summary>Degrees either side of straight ahead that are built, a little wider than the widest screen shows.</summary>
    private const float HalfWidth = 52;

    /// <summary>Builds the view and returns its camera, which looks on it from 3 m above the lane's verge.</summary>
    public static Camera Build(Scene scene)
    {
        Vector2 foot = MeadowLand.Lane.Beside(CameraAlong, 0.6f);
        float yaw = Angles.YawOf((MeadowLand.Lane.At(CameraAlong + 70) - foot).AtHeight(0)) - 6;
        bool IsSeen(Vector2 point) => IsInView(point, foot, yaw);

        Meadow meadow = Meadow.Build(scene, new MeadowOptions
        {
            IsWanted = IsSeen,
            Dress = planting => Foreground(planting, foot, yaw),
            HighPeaksBearing = yaw - 14,
        });

        Vector3 eye = foot.AtHeight(meadow.Heights.HeightAt(foot) + 3);
        SceneObject holder = scene.Add("Title camera", eye);
        holder.LocalRotation = Angles.Euler(Pitch, yaw, 0);
        holder.Add(new SlowDrift());
        return holder.Add(new Camera { FieldOfView = 50, NearClip = 0.5f, FarClip = 190 });
    }

    /// <summary>Within sight of a camera at <paramref name="foot"/> looking along <paramref name="yaw"/>, with room for a chunk's width.</summary>
    public static bool IsInView(Vector2 point, Vector2 foot, float yaw)
    {
        Vector2 offset = point - foot;
        float distance = offset.Length();
        if (distance < 26)
            return true;

        float margin = MathF.Atan(24 / distance) * Angles.ToDegrees;
        float off = MathF.Abs(Angles.Difference(yaw, Angles.YawOf(offset.AtHeight(0))));
        return distance < 215 && off < HalfWidth + margin;
    }

    // An oak framing the left of the picture and flowers thick along the near verges.
    private static void Foreground(Planting planting, Vector2 foot, float yaw)
    {
        Vector3 ahead = Angles.Heading(yaw);
        Vector2 forward = ahead.OnMap();
        Vector2 right = new(forward.Y, -forward.X);
        planting.Plant(Trees.Make(TreeKind.Oak, 11, 3), foot + forward * 17 - right * 12.5f, 40, 1.05f);

        MeshBuilder mesh = new();
        Random random = new(8);
        for (int i = 0; i < 1400; i++)
        {
            Vector2 point = foot + forward * random.Between(4, 40) + right * random.Spread(16);
            float across = MathF.Abs(MeadowLand.Lane.Locate(point, 20).Right);
            if (across < 2.3f || across > 9 || !planting.Taken.IsClear(point, 0.3f))
                continue;

            Vector3 at = point.AtHeight(planting.Heights.HeightAt(point));
            float kind = Noise.At(point.X * 0.35f, point.Y * 0.35f);
            if (kind < 0.35f)
                mesh.Lupin(random, at, random.Pick(Palette.Lavender, Palette.Lavender, Palette.Rose) * random.Between(0.9f, 1.08f));
            else
                mesh.Daisy(random, at, random.Pick(Palette.Trim, Palette.Trim, Palette.Honey));
        }

        Model flowers = new([new DetailLevel(float.PositiveInfinity, mesh.ToPieces(SceneryMaterials.For))]) { CastsShadows = false };
        planting.Add([new Placement(flowers, Matrix4x4.Identity, Colour.White)]);
    }
}
