using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Playtests.Studios.Scenery.Farm;

/// <summary>
/// Where the kit stands in the studio. The farm is laid out in a frame that looks away from the sun, "across" to the
/// right and "along" ahead of the lane's end, as the home farm is first seen; the line-up stands in a row behind it.
/// </summary>
public sealed class FarmKitLayout(StillScenery scenery)
{
    /// <summary>The heading away from the sun, so that the composed farm is seen lit.</summary>
    public static readonly float AwayFromSun = Angles.YawOf(-Atmosphere.Current.ToSun);

    private static readonly Vector3 Along = Angles.Heading(AwayFromSun);
    private static readonly Vector3 Across = Angles.Heading(AwayFromSun + 90);

    private readonly List<StudioView> views = [];
    private readonly List<(string, Model)> pieces = [];

    public IReadOnlyList<StudioView> Views => views;
    public IReadOnlyList<(string Name, Model Model)> Pieces => pieces;

    /// <summary>A point of the composed farm, from metres across and along.</summary>
    public static Vector3 At(float across, float along, float up = 0) => Across * across + Along * along + Vector3.UnitY * up;

    /// <summary>A prop's yaw that turns its front by <paramref name="turn"/> degrees from facing the lane's camera.</summary>
    public static float Facing(float turn) => AwayFromSun + 180 + turn;

    public void Compose()
    {
        Prop house = Farmhouse.Make();
        Place(house, -14, 30, Facing(20));
        Place(Barn.Make(), 17, 38, Facing(-18));
        Place(Trees.Make(TreeKind.Oak, 11, 3), -30, 22, 0);
        Place(Trees.Make(TreeKind.Oak, 10, 4), 34, 46, 0);
        Place(Trees.Make(TreeKind.Blossom, 5.5f, 5), -2, 32, 0);

        views.Add(new StudioView("farm-away-from-sun", At(0, 0, 3), At(0, 40, 1)));
        views.Add(new StudioView("farm-towards-sun", At(6, 70, 3.2f), At(-2, 20, 1.5f)));
        float houseYaw = Facing(20);
        Vector3 ToWorld(Vector3 local, Vector3 origin) => origin + Vector3.Transform(local, Angles.Yaw(houseYaw));
        Vector3 houseAt = At(-14, 30);
        views.Add(new StudioView("bed", ToWorld(FarmhouseRoom.BedCamera.Eye, houseAt), ToWorld(FarmhouseRoom.BedCamera.LookAt, houseAt)));
        views.Add(new StudioView("farmhouse-door", ToWorld(Farmhouse.DoorStep + new Vector3(1.5f, 1.6f, 6), houseAt), ToWorld(Farmhouse.DoorStep + Vector3.UnitY, houseAt)));
    }

    /// <summary>Every piece in a row along X behind the farm, each with a view from the front and a little above.</summary>
    public void LineUp()
    {
        (string Name, Prop Prop, float Width)[] row =
        [
            ("farmhouse", Farmhouse.Make(), 14),
        ];
        float x = 0;
        foreach ((string name, Prop prop, float width) in row)
        {
            Vector3 foot = new(-120 + x + width / 2, 0, -120);
            scenery.Place(prop.Model, foot);
            pieces.Add((name, prop.Model));
            float size = MathF.Max(width, prop.Model.Bounds.Size.Y * 1.6f);
            views.Add(new StudioView($"lineup-{name}", foot + new Vector3(size * 0.35f, size * 0.45f, size * 1.1f), foot + Vector3.UnitY * prop.Model.Bounds.Size.Y * 0.4f));
            x += width;
        }
    }

    private void Place(Prop prop, float across, float along, float yaw) => scenery.Place(prop.Model, At(across, along), yaw);
}
