/*
 * Builds the upright faces of a timber-framed house in a local space where the wall lies at z = 0
 * and faces +Z, so the mesh must already be moved and turned to the storey and side in hand. Wall
 * lays plaster or stone, then goes bay by bay from left to right, setting a post and filling the
 * bay with a door, a window or braces, and ends with the parts that span the whole width. Gable
 * fills the triangle under the roof and uses no randomness. Detail 0 is the fullest, and higher
 * values drop parts.
 */
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>One storey of one side of a timber-framed house: plaster between dark posts and braces, with its windows.</summary>
internal static class HouseWalls
{
    /// <summary>The framing's timber, a shade darker than bare wood so that it reads against pale plaster.</summary>
    public static readonly Colour Frame = Palette.Timber * 0.85f;

    private const float Storey = HouseStyle.Storey;
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>Builds on a wall facing +Z whose foot runs along X through the origin.</summary>
    /// <param name="side">0 is the front, then round by the right: 1 faces +X, 2 the back, 3 faces −X.</param>
    public static void Wall(MeshBuilder mesh, Random random, HouseStyle style, float width, int floor, int side, int detail)
    {
        bool isFront = side == 0;
        bool isStone = floor == 0 && style.StoneGround;
        Colour colour = isStone ? Colour.Mix(Palette.Stone, Palette.Plaster, 0.35f) : style.Wall;
        Pattern pattern = isStone ? Pattern.Stone : Pattern.Mottle;

        // Two bands give the wall somewhere to hold its shade: damp at the foot, dark under the overhang.
        mesh.Panel(Vector3.Zero, width, Storey * 0.6f, colour, pattern, 0.8f, 1);
        // Both bands have an openness of 1 where they meet, 1.56 m up, so the shading shows no
        // step there.
        mesh.Panel(Up * Storey * 0.6f, width, Storey * 0.4f, colour, pattern, 1, 0.62f);

        // Taking 0.2 m off the width sets the corner posts 0.1 m in from the wall's ends. A 6 m
        // wall gets 3 bays of 1.93 m, with posts at about x = ±2.9 and ±0.97.
        int bays = Math.Max(2, (int)MathF.Round(width / 1.85f));
        float bay = (width - 0.2f) / bays;
        Colour timber = Frame;
        for (int i = 0; i <= bays; i++)
        {
            float left = (i - bays / 2f) * bay;
            float middle = left + bay / 2;
            bool isCorner = i % bays == 0;
            // Corner posts stay plumb and survive at every detail; those between lean a little and
            // go at detail 2. Random is drawn only for posts that are built, so its sequence
            // differs from one detail to another.
            if (!isStone && (detail < 2 || isCorner))
                mesh.Batten(new Vector3(left, 0, 0), new Vector3(left + (isCorner ? 0 : random.Spread(0.04f)), Storey, 0), 0.19f, 0.06f, timber * random.Between(0.9f, 1.12f));

            // Brackets carry the oversailing floor above the front.
            if (floor > 0 && isFront && detail == 0)
                mesh.Beam(new Vector3(left, -0.6f, -style.Jetty), new Vector3(left, -0.1f, 0), 0.14f, 0.14f, timber);

            // There is one post more than there are bays, so the last pass sets only the
            // right-hand corner.
            if (i == bays)
                break;

            // Whole-number division puts the door in the middle of an odd count (bay 1 of 3) and
            // just right of the middle in an even one (bay 2 of 4).
            bool isDoor = floor == 0 && isFront && i == bays / 2;
            // Upstairs, an odd count puts windows in the end bays and every other one between, two
            // bays both get one, and a larger even count skips every third: of 4 bays, 1 and 2
            // have windows.
            bool hasWindow = floor == 0 ? isFront || i % 2 == 1 : bays % 2 == 1 ? i % 2 == 0 : bays == 2 || i % 3 != 0;
            // Hashed from the seed and the place rather than drawn from random, so that a window
            // is lit or dark alike at every detail.
            bool isLit = Noise.Hash(style.Seed * 13 + floor * 5 + side, i) < 0.22f;
            if (isDoor)
            {
                Colour? hood = style.Shop ? null : style.Roof;
                // The ground floor's foot is a Footing above the ground, so the door starts below
                // it, 0.2 m up from the ground.
                WindowShapes.Door(mesh, new Vector3(middle, -HouseStyle.Footing + 0.2f, 0.1f), style.Door, hood, detail);
            }
            else if (hasWindow)
            {
                bool isShopWindow = floor == 0 && isFront && style.Shop;
                float sill = floor == 0 ? 0.6f : 0.95f;
                // A shop window gives way in a narrow bay to leave room for the posts: a bay of
                // 1.5 m gets 1.15 m of glass.
                float across = isShopWindow ? MathF.Min(1.3f, bay - 0.35f) : 0.78f;
                Colour? shutters = isShopWindow ? null : style.Shutters;
                WindowShapes.Window(mesh, new Vector3(middle, sill, 0), across, 1.1f, shutters, isLit, detail);
                if (side != 2 && !isShopWindow && (floor > 0 || isFront) && detail < 2)
                    WindowShapes.WindowBox(mesh, random, new Vector3(middle, sill, 0), across, style.Flowers, detail);
            }
            else if (!isStone && detail < 2)
            {
                // Braces rise towards the middle of the wall, so the two halves mirror each other;
                // the middle bay of an odd count leans as the left half does.
                float lean = i < bays / 2f ? 1 : -1;
                mesh.Batten(new Vector3(middle - lean * bay / 2, 0.75f, 0), new Vector3(middle + lean * bay / 2, Storey, 0), 0.16f, 0.04f, timber);
                // The second brace is 5 mm thicker than the first, which keeps their faces from
                // coinciding where they cross.
                if (style.CrossBraced && floor > 0)
                    mesh.Batten(new Vector3(middle + lean * bay / 2, 0.75f, 0), new Vector3(middle - lean * bay / 2, Storey, 0), 0.16f, 0.045f, timber);
            }

            if (floor > 0 && style.GableToFront && isFront && detail == 0)
            {
                foreach (int lean in (int[])[-1, 1])
                    mesh.Batten(new Vector3(middle + lean * bay / 2, 0.1f, 0), new Vector3(middle, 0.75f, 0), 0.12f, 0.035f, timber);
            }
        }

        if (floor > 0 && detail < 2)
            mesh.Batten(new Vector3(-width / 2, 0.78f, 0), new Vector3(width / 2, 0.78f, 0), 0.14f, 0.05f, timber);

        mesh.Batten(new Vector3(-width / 2, Storey - 0.08f, 0), new Vector3(width / 2, Storey - 0.08f, 0), 0.22f, 0.07f, timber);
        if (floor == 0 && isFront && style.Shop)
            Awnings.Striped(mesh, new Vector3(0, 2.4f, 0.1f), width - 0.5f, 1.3f, 0.6f, style.Shutters, detail);

        // Built with the ground floor only, but as tall as all the storeys: 4.6 m for two floors.
        if (floor == 0 && isFront && style.Climber is Colour bloom && detail < 2)
            mesh.Climber(random, new Vector3(width / 2 - 0.35f, 0.1f, 0), style.Floors * Storey - 0.6f, bloom);
    }

    /// <summary>The gable's plaster and framing under a roof of that half span and rise, facing +Z.</summary>
    public static void Gable(MeshBuilder mesh, HouseStyle style, float half, float rise, bool hasWindow, int detail)
    {
        // At half height the plaster is 0.42 of the half span wide, inside the 0.5 of a straight
        // slope. Its openness falls to 0.85 there, which is where the upper face starts before
        // darkening to 0.45 at the ridge.
        mesh.Face([new(-half, 0, 0), new(half, 0, 0), new(half * 0.42f, rise * 0.5f, 0), new(-half * 0.42f, rise * 0.5f, 0)], style.Wall, open: point => 1 - point.Y / rise * 0.3f);
        mesh.Face([new(-half * 0.42f, rise * 0.5f, 0), new(half * 0.42f, rise * 0.5f, 0), new(0, rise, 0)], style.Wall, open: point => 1.25f - point.Y / rise * 0.8f);
        Colour timber = Frame;
        mesh.Batten(new Vector3(-half * 0.36f, rise * 0.58f, 0), new Vector3(half * 0.36f, rise * 0.58f, 0), 0.18f, 0.06f, timber);
        mesh.Batten(new Vector3(0, rise * 0.58f, 0), new Vector3(0, rise, 0), 0.17f, 0.05f, timber);
        if (detail < 2)
        {
            foreach (int side in (int[])[-1, 1])
            {
                mesh.Batten(new Vector3(side * half * 0.27f, 0, 0), new Vector3(side * half * 0.27f, rise * 0.58f, 0), 0.17f, 0.05f, timber);
                mesh.Batten(new Vector3(side * half * 0.68f, 0, 0), new Vector3(side * half * 0.27f, rise * 0.42f, 0), 0.14f, 0.04f, timber);
            }
        }

        // The window's top comes no higher than 0.45 of the rise, which keeps it under the collar
        // beam at 0.58. A rise of 2.5 m gives a window 0.8 m high.
        if (hasWindow)
            WindowShapes.Window(mesh, new Vector3(0, rise * 0.13f, 0), 0.68f, MathF.Min(1, rise * 0.32f), null, false, detail);
    }
}
