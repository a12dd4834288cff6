using Canterbrook.Art.People;
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Art.Scenery.Wild;
using Canterbrook.Game.World.Ambient;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Valley.Life;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// The show ground: a sand arena ringed by white rails, a grandstand full of spectators along each long side,
/// bunting and flags, beds of flowers at the rail, and parkland trees beyond on gently rising grass.
/// </summary>
public static class ShowJumpingArena
{
    /// <summary>Metres from the middle to the arena's rail, east-west and north-south.</summary>
    public static readonly Vector2 Half = new(45, 33);

    private const float StandLength = 52;
    private const float StandOff = 4.5f;
    private const int SittersPerTier = 3;
    private const int SittersPerStand = SittersPerTier * Grandstand.Tiers;

    /// <summary>
    /// Lays the arena and its park, and starts making the rider's and the spectators' looks on other threads; the
    /// returned action waits for them and seats the spectators, so that the event can be built meanwhile.
    /// </summary>
    public static (EventGround Ground, Action SeatTheCrowd) Build(Scene scene, CountryProps props)
    {
        PersonLook[] looks = [PersonLook.Player, .. Enumerable.Range(ValleyFolk.FirstSeed, SittersPerStand).Select(PersonLook.Townsfolk)];
        Task crowd = Task.Run(() => Parallel.ForEach(looks, look => PersonModels.For(look)));
        EventGround ground = new(190, HeightAt, ToSand);
        Plant(ground, props);
        Fence rail = new(Curve.Straight(Corner(1, 1), Corner(1, -1), Corner(-1, -1), Corner(-1, 1), Corner(1, 1)), Palette.Trim) { Spacing = 2.5f };
        SceneObject land = ground.Lay(scene, "Show ground", [rail], props, Dressing());
        return (ground, SeatTheCrowd);

        void SeatTheCrowd()
        {
            crowd.Wait();
            Stands(land);
        }
    }

    private static Vector2 Corner(int x, int z) => new(x * Half.X, z * Half.Y);

    /// <summary>Level inside the arena and round the stands; beyond, the park rises gently to the trees.</summary>
    private static float HeightAt(Vector2 point)
    {
        float outside = MathF.Max(MathF.Abs(point.X) - Half.X - 14, MathF.Abs(point.Y) - Half.Y - 14);
        float rise = Blend.Smooth(0, 120, outside) * 9 + (Noise.Layered(point * 0.02f, 3, 5) - 0.5f) * 2.5f * Blend.Smooth(0, 40, outside);
        return MathF.Max(0, rise);
    }

    /// <summary>Metres outside the arena's sand, negative on it.</summary>
    private static float ToSand(Vector2 point) =>
        MathF.Max(MathF.Abs(point.X) - Half.X + 0.6f, MathF.Abs(point.Y) - Half.Y + 0.6f);

    private static IEnumerable<Placement> Dressing()
    {
        Model stand = Grandstand.Make(StandLength);
        yield return new Placement(stand, Matrix4x4.CreateTranslation(0, 0, -Half.Y - StandOff), Colour.White);
        yield return new Placement(stand, Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 0, Half.Y + StandOff), Colour.White);
        yield return new Placement(RailDressing(), Matrix4x4.Identity, Colour.White);
    }

    /// <summary>Bunting strung along the rail between tall posts, and flower beds at its foot outside.</summary>
    private static Model RailDressing() => SceneryMaterials.Model((mesh, detail) =>
    {
        Random random = new(5);
        Colour[] cloth = [Palette.Berry, Palette.Honey, Palette.Cornflower, Palette.Trim, Palette.Teal];
        Vector2[] corners = [Corner(1, 1), Corner(1, -1), Corner(-1, -1), Corner(-1, 1), Corner(1, 1)];
        for (int side = 0; side < 4; side++)
        {
            Vector2 from = corners[side], to = corners[side + 1];
            int posts = (int)(Vector2.Distance(from, to) / 15);
            Vector2 outward = Vector2.Normalize(from + to) * 1.2f;
            for (int i = 0; i <= posts; i++)
            {
                Vector2 at = Vector2.Lerp(from, to, (float)i / posts) + outward;
                mesh.Tube([(at.AtHeight(-0.2f), 0.07f), (at.AtHeight(3.4f), 0.06f)], 6, Palette.Trim);
                if (i == posts)
                    continue;

                Vector2 next = Vector2.Lerp(from, to, (float)(i + 1) / posts) + outward;
                Bunting(mesh, at.AtHeight(3.3f), next.AtHeight(3.3f), cloth, detail);
            }

            for (float along = 4; along < Vector2.Distance(from, to) - 4; along += 1.1f)
            {
                Vector2 at = Vector2.Lerp(from, to, along / Vector2.Distance(from, to)) + outward * 1.6f;
                if (random.Chance(0.7f))
                    mesh.Daisy(random, at.AtHeight(0), cloth[random.Next(cloth.Length)], detail == 0);
                else
                    mesh.Lupin(random, at.AtHeight(0), Palette.Lavender, detail == 0);
            }
        }
    }, 80, float.PositiveInfinity);

    private static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to, Colour[] cloth, int detail)
    {
        mesh.Rope(from, to, 0.5f, Palette.Trim, 0.015f);
        int flags = detail == 0 ? 14 : 6;
        for (int i = 1; i < flags; i++)
        {
            float share = (float)i / flags;
            Vector3 at = Vector3.Lerp(from, to, share) - Vector3.UnitY * (0.5f * 4 * share * (1 - share));
            Vector3 along = (to - from).Unit() * 0.22f;
            mesh.Face([at - along, at + along, at - Vector3.UnitY * 0.42f], cloth[i % cloth.Length], surface: Surface.Cloth);
            mesh.Face([at + along, at - along, at - Vector3.UnitY * 0.42f], cloth[i % cloth.Length] * 0.85f, surface: Surface.Cloth);
        }
    }

    /// <summary>Parkland trees round the show ground, clear of the stands and the rail.</summary>
    private static void Plant(EventGround ground, CountryProps props)
    {
        Random random = new(17);
        for (int i = 0; i < 150; i++)
        {
            Vector2 at = new(random.Between(-170, 170f), random.Between(-170, 170f));
            float clear = MathF.Max(MathF.Abs(at.X) - Half.X - 16, MathF.Abs(at.Y) - Half.Y - 16);
            if (clear < 0)
                continue;

            Prop[] kind = random.Chance(0.55f) ? props.Oaks : random.Chance(0.5f) ? props.Birches : props.Pines;
            ground.Planting.Plant(kind[random.Next(kind.Length)], at, random.Between(0, 360f), random.Between(0.85f, 1.15f), room: 6);
        }
    }

    /// <summary>
    /// Spectators on the stands' benches, looking into the arena. They are valley folk, whose looks a rider coming
    /// from the valley has already made: the stands, which face each other, seat the same dozen in other orders.
    /// </summary>
    private static void Stands(SceneObject land)
    {
        SceneObject crowd = land.AddChild("Crowd");
        foreach ((float z, float yaw, int shift) in ((float, float, int)[])[(-Half.Y - StandOff, 0, 0), (Half.Y + StandOff, 180, 6)])
        {
            Matrix4x4 toWorld = Matrix4x4.CreateRotationY(yaw * Angles.ToRadians) * Matrix4x4.CreateTranslation(0, 0, z);
            int sitter = 0;
            foreach (Vector3 seat in Grandstand.Seats(StandLength, SittersPerTier, ValleyFolk.FirstSeed + shift))
            {
                // Five steps round the dozen, so that neighbours on a bench and a tier are never alike.
                int seed = ValleyFolk.FirstSeed + (sitter++ * 5 + shift) % SittersPerStand;
                Townsperson.Add(crowd, seed, CivilianAnimType.Sit, Vector3.Transform(seat, toWorld), yaw);
            }
        }
    }
}
