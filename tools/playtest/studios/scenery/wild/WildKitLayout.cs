/*
 * Furnishes the wild studio by placing one shared set of pieces into a StillScenery. PlaceAll goes
 * from site to site, and each site calls Put for whole pieces or Part for those set by a full
 * matrix, such as wheels and lids. Put with a Vector2 stands a piece on StudioGround's height,
 * while a Vector3 gives the height outright, for water, decks and stacks. Scattered pieces come
 * from a Random made with a fixed seed in each method, so changing one site leaves the others as
 * they were.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Art.Scenery.Wild;

namespace Canterbrook.Playtests.Studios.Scenery.Wild;

/// <summary>Where the studio sets out each piece: the river and bridge, the pond, the hideout, the mine, and a line-up.</summary>
public static class WildKitLayout
{
    /// <summary>
    /// Made on first use and then shared, so Pieces, PlaceAll and LineUpPlaces all see the same
    /// props. LineUp relies on that when it compares a prop with kit.Boat.
    /// </summary>
    private static readonly Lazy<WildKitPieces> Made = new(() => new WildKitPieces());

    /// <summary>Every piece by name, for counting its triangles.</summary>
    public static IEnumerable<(string Name, Model Model)> Pieces => Made.Value.Named;

    public static void PlaceAll(StillScenery scenery)
    {
        WildKitPieces kit = Made.Value;
        // Height is given outright because the ground at the origin is the river's bed, 1.3 m
        // down.
        Put(scenery, kit.Bridge, Vector3.Zero);
        River(scenery, kit);
        Trees(scenery, kit);
        MineSite(scenery, kit);
        FordSite(scenery, kit);
        PondSite(scenery, kit);
        HideoutSite(scenery, kit);
        LineUp(scenery, kit);
    }

    private static void FordSite(StillScenery scenery, WildKitPieces kit)
    {
        Vector3 water = new(-30, StudioGround.WaterLevel, 0);
        Put(scenery, kit.Stepping, water);
        Put(scenery, kit.Gravel, water + new Vector3(4, 0, 2.5f), 10);
        // A Vector2, so the post stands on the bank's ground while the stones and gravel lie at
        // the water's level.
        Put(scenery, kit.FordPost, new Vector2(-27.5f, -7.8f), 180);
    }

    /// <summary>The jetty runs from the pond's south bank into the water, with the boat tied alongside.</summary>
    private static void PondSite(StillScenery scenery, WildKitPieces kit)
    {
        Vector2 pond = StudioGround.Pond;
        // 0.3 m inside the pond's edge, at (32, 21.3), where the ground has already begun to fall.
        Vector2 bank = pond - new Vector2(0, StudioGround.PondRadius - 0.3f);
        Vector3 foot = bank.AtHeight(StudioGround.HeightAt(bank));
        Put(scenery, kit.Jetty, foot);
        // Raised by the deck's height above the jetty's foot, so it moves with the jetty.
        Put(scenery, kit.StoolAndBucket, foot + new Vector3(-0.2f, Pond.JettyDeck + 0.03f, 4.6f), 200);
        float water = StudioGround.WaterLevel;
        Put(scenery, kit.Boat, new Vector3(pond.X + 1.6f, water, foot.Z + 4.5f), 8);
        Random random = new(12);
        // Sixteen tries, with every third, from the first, a cattail. Those too near the jetty are
        // dropped and not replaced.
        for (int i = 0; i < 16; i++)
        {
            float angle = random.Yaw();
            // Keeps the plants in a ring 7.02 to 8.55 m from the pond's middle.
            Vector2 at = pond + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * StudioGround.PondRadius * random.Between(0.78f, 0.95f);
            Prop plant = i % 3 == 0 ? kit.Cattails : kit.Reeds;
            // Leaves the jetty's foot clear. A dropped plant doesn't draw its yaw, so changing
            // this distance also shifts the plants after it. The height used is the higher of
            // water and ground, so none stands below the surface.
            if (Vector2.Distance(at, bank) > 2.5f)
                Put(scenery, plant, new Vector3(at.X, MathF.Max(water, StudioGround.HeightAt(at)), at.Y), random.Yaw());
        }

        foreach (Vector2 at in (ReadOnlySpan<Vector2>)[new(-3, 2), new(2.5f, 3.5f), new(-1.5f, 5), new(4, -1)])
            Put(scenery, kit.Lilies, new Vector3(pond.X + at.X, water, pond.Y + at.Y), at.X * 40);
    }

    private static void HideoutSite(StillScenery scenery, WildKitPieces kit)
    {
        // Taken by index, so the hideout follows whichever clearing is listed first.
        Vector2 camp = StudioGround.Clearings[0].Centre;
        Put(scenery, kit.Shack, camp + new Vector2(-4, 4), 150);
        Put(scenery, kit.Tent, camp + new Vector2(3.5f, 5), 200);
        Put(scenery, kit.Fire, camp);
        Put(scenery, kit.Lookout, camp + new Vector2(6.5f, -2), 250);
        Put(scenery, kit.Pen, camp + new Vector2(-4, -8), 20);
        Put(scenery, kit.Sacks[0], camp + new Vector2(-1.8f, 3.2f), 10);
        Put(scenery, kit.Sacks[1], camp + new Vector2(-1.2f, 3.6f), 90);
        Put(scenery, kit.Crates[1], camp + new Vector2(-1.0f, 2.3f), 20);
        Put(scenery, kit.Crates[2], camp + new Vector2(1.2f, 4.4f), 50);
        Random random = new(14);
        Vector2 woods = camp + new Vector2(0, 12);
        for (int i = 0; i < 18; i++)
        {
            Vector2 at = woods + new Vector2(random.Spread(12), random.Spread(5));
            Prop floor = random.Pick(kit.Floor);
            Put(scenery, floor, at, random.Yaw());
        }
    }

    /// <summary>The mine faces -Z, into the sun, with its cart on the rails and two chests before it, one open.</summary>
    private static void MineSite(StillScenery scenery, WildKitPieces kit)
    {
        // This site gives its ground heights as 0. That holds because its pieces stand within 11 m
        // of the second clearing's centre, where StudioGround removes the swell, and away from
        // river and pond.
        Vector3 mouth = new(34, 0, -32);
        Put(scenery, kit.Mine, mouth, 180);
        Matrix4x4 cart = Turned(mouth + new Vector3(0, 0, -6), 180);
        Part(scenery, kit.Cart.Body.Model, cart);
        // Matrices apply from left to right: spin about the axle, move to the wheel's place, then
        // follow the cart. The wheel's Z also serves as its angle in radians, so wheels at
        // different Z are turned differently.
        foreach (Vector3 wheel in kit.Cart.Wheels)
            Part(scenery, kit.Cart.Wheel, Matrix4x4.CreateRotationX(wheel.Z) * Matrix4x4.CreateTranslation(wheel) * cart);

        foreach ((Vector3 at, float open) in (ReadOnlySpan<(Vector3, float)>)[(new(30.2f, 0, -40.5f), 0), (new(31.6f, 0, -40.6f), ChestModels.OpenAngle)])
        {
            Matrix4x4 body = Turned(at, 160);
            Part(scenery, kit.Chest.Body.Model, body);
            // The lid is set against the body first and then carried by the body's matrix, so it
            // follows the chest. An opening of 0 is the closed chest.
            Part(scenery, kit.Chest.Lid, kit.Chest.LidToBody(open) * body);
        }

        // Shares its X and Z with the open chest above, so the two must move together.
        Part(scenery, kit.Diamond, Matrix4x4.CreateRotationY(0.4f) * Matrix4x4.CreateTranslation(31.6f, 0.75f, -40.6f));
        Put(scenery, kit.Crates[0], new Vector3(38.5f, 0, -34), 190);
        Put(scenery, kit.Crates[1], new Vector3(39.6f, 0, -34.4f), 170);
        // Stacked on the first crate, 0.8 m up, so it must move with that one.
        Put(scenery, kit.Crates[2], new Vector3(38.5f, 0.8f, -34.05f), 200);
        Put(scenery, kit.Tools, new Vector3(39.6f, 0, -34.58f), 180);
        Put(scenery, kit.Danger, new Vector3(29.5f, 0, -34.8f), 200);
    }

    /// <summary>
    /// The turn comes before the move; the other way round, the piece would swing about the world's
    /// origin.
    /// </summary>
    private static Matrix4x4 Turned(Vector3 at, float yaw) => Matrix4x4.CreateRotationY(yaw * Angles.ToRadians) * Matrix4x4.CreateTranslation(at);

    private static void Part(StillScenery scenery, Model model, Matrix4x4 toWorld) => scenery.Place(new Placement(model, toWorld, Colour.White));

    private static void River(StillScenery scenery, WildKitPieces kit)
    {
        Random random = new(4);
        for (int i = 0; i < 14; i++)
        {
            float x = random.Between(-40, 40);
            // Keeps boulders 5 m clear of the bridge along X. A dropped try isn't made up, so at
            // most 14 stand.
            if (MathF.Abs(x) < 5)
                continue;

            float side = random.Chance(0.5f) ? 1 : -1;
            // Gives 5.4 to 7.1 m from the middle line, on either bank.
            float z = side * random.Between(StudioGround.RiverHalfWidth - 0.2f, StudioGround.RiverHalfWidth + 1.5f);
            Put(scenery, random.Pick(kit.Boulders), new Vector2(x, z), random.Yaw(), random.Between(0.6f, 1.1f));
        }

        for (int i = 0; i < 22; i++)
        {
            Vector2 at = new(random.Between(-40, 40), random.Spread(StudioGround.RiverHalfWidth + 0.8f));
            if (MathF.Abs(at.X) > 3)
                Put(scenery, random.Pick(kit.RiverStones), at, random.Yaw(), random.Between(0.7f, 1.3f));
        }
    }

    private static void Trees(StillScenery scenery, WildKitPieces kit)
    {
        Random random = new(8);
        for (int i = 0; i < 40; i++)
        {
            Vector2 at = new(random.Spread(80), random.Spread(80));
            // Keeps trees off the river and its banks (10.6 m), the lane (6 m) and the pond (13
            // m). As with the boulders, refused places aren't tried again, so fewer than 40 may
            // stand.
            if (MathF.Abs(at.Y) < StudioGround.RiverHalfWidth + 5 || MathF.Abs(at.X) < 6 || Vector2.Distance(at, StudioGround.Pond) < StudioGround.PondRadius + 4)
                continue;

            // Also keeps them 3 m outside the clearings and out of everything beyond Z 55.
            if (StudioGround.Clearings.Any(clearing => Vector2.Distance(at, clearing.Centre) < clearing.Radius + 3) || at.Y > 55)
                continue;

            Put(scenery, random.Pick(kit.Trees), at, random.Yaw(), random.Between(0.85f, 1.15f));
        }
    }

    /// <summary>Where each piece of the line-up stands along X, and how wide it is.</summary>
    public static IEnumerable<(Prop Prop, float X, float Width)> LineUpPlaces
    {
        get
        {
            // x is the next piece's left edge: a first piece 4 m wide stands at -28, and the next
            // begins at -24.5. The walk is done afresh each time the places are listed.
            float x = -30;
            foreach ((Prop prop, float width) in Made.Value.LineUp)
            {
                yield return (prop, x + width / 2, width);
                x += width + 1.5f;
            }
        }
    }

    /// <summary>Every piece in a row along X, north of everything else, each turned to face the camera at -Z.</summary>
    private static void LineUp(StillScenery scenery, WildKitPieces kit)
    {
        foreach ((Prop prop, float x, _) in LineUpPlaces)
        {
            // The boat's origin is on the water, so on dry land it is lifted to sit on its keel.
            float lift = prop == kit.Boat ? 0.38f : 0;
            // The height is given outright so that the boat's lift can be added to the ground's.
            Put(scenery, prop, new Vector3(x, StudioGround.HeightAt(new Vector2(x, WildKitViews.LineUpZ)) + lift, WildKitViews.LineUpZ), 180);
        }
    }

    /// <summary>
    /// The Vector2's Y becomes the world's Z, and the height comes from the ground under that one
    /// point, whatever the piece's width.
    /// </summary>
    public static void Put(StillScenery scenery, Prop prop, Vector2 at, float yaw = 0, float scale = 1) =>
        Put(scenery, prop, at.AtHeight(StudioGround.HeightAt(at)), yaw, scale);

    public static void Put(StillScenery scenery, Prop prop, Vector3 at, float yaw = 0, float scale = 1) =>
        scenery.Place(prop.Model, at, yaw, scale);
}
