using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Art.Scenery.Land;

namespace Canterbrook.Playtests.Studios.Scenery.Town;

/// <summary>Plants the kit's pieces by the plan's metres and degrees, and places their loose parts: hands, wheels, bunting.</summary>
public sealed class TownKitPlanter(Planting planting, TownKitPlan plan)
{
    public void Put(Prop prop, float x, float z, float yaw) => planting.Plant(prop, plan.ToWorld(x, z), plan.ToWorldYaw(yaw));

    /// <summary>The tower, with both hands on every dial showing the time.</summary>
    public void Tower(ClockTowerKit kit, float x, float z, float yaw, TimeSpan time)
    {
        Put(kit.Tower, x, z, yaw);
        Matrix4x4 toWorld = ToWorld(x, z, yaw);
        (float hour, float minute) = ClockTowerKit.HandTurns(time);
        foreach (ClockFace face in kit.Faces)
        {
            planting.Add([new Placement(kit.HourHand, face.HandAt(hour) * toWorld, Colour.White)]);
            planting.Add([new Placement(kit.MinuteHand, face.HandAt(minute) * toWorld, Colour.White)]);
        }
    }

    /// <summary>The cart, with its wheels turned by how far it has rolled.</summary>
    public void Cart(HandCartKit kit, float x, float z, float yaw, float rolled = 0.4f)
    {
        Put(kit.Cart, x, z, yaw);
        Matrix4x4 toWorld = ToWorld(x, z, yaw);
        foreach (Vector3 pivot in kit.WheelPivots)
        {
            Matrix4x4 wheel = Matrix4x4.CreateRotationX(rolled * HandCartKit.TurnPerMetre * Angles.ToRadians) * Matrix4x4.CreateTranslation(pivot);
            planting.Add([new Placement(kit.Wheel, wheel * toWorld, Colour.White)]);
        }
    }

    /// <summary>A string hung between two points given in the plan's metres, their heights above the ground there.</summary>
    public void Hang(Vector3 from, Vector3 to, float sag) =>
        planting.Add([Bunting.Between(World(from), World(to), sag, (int)(from.X * 7 + to.Z))]);

    public Vector3 World(Vector3 point)
    {
        Vector2 at = plan.ToWorld(point.X, point.Z);
        return at.AtHeight(planting.Heights.HeightAt(at) + point.Y);
    }

    private Matrix4x4 ToWorld(float x, float z, float yaw)
    {
        Vector2 at = plan.ToWorld(x, z);
        Matrix4x4 toWorld = Matrix4x4.CreateRotationY(plan.ToWorldYaw(yaw) * Angles.ToRadians);
        toWorld.Translation = at.AtHeight(planting.Heights.HeightAt(at));
        return toWorld;
    }
}
