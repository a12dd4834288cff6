/*
 * Builds the house's outer walls and the plaster triangles under its roof ends, adding to a mesh
 * whose frame the caller has already moved to the wall's foot. Farmhouse calls in once for each
 * side and storey, and again from its roof code for the two gables. Plaster goes down first and is
 * cut only for the entrance; windows and the closed door are set on unbroken plaster. A list of
 * openings then steers the timber, which is added only at detail 0.
 */
using Canterbrook.Art.Scenery.Buildings;
namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>
/// The farmhouse's plaster walls and half-timbering, one storey of one side at a time, in a frame whose +Z is the
/// wall's outward face and whose origin is the middle of its foot.
/// </summary>
internal static class FarmhouseWalls
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly float Storey = Farmhouse.Storey;

    /// <summary>
    /// The middles of the windows along each side, front first and clockwise from above, by storey. The wing covers
    /// the right-hand gable's ground floor.
    /// </summary>
    private static readonly float[][][] Windows =
    [
        [[-3.85f, -0.5f, 1.0f, 4.0f], [-3.6f, -1.2f, 1.2f, 3.6f]],
        [[], [0]],
        [[-2.5f, 2.5f], [-2.5f, 2.5f]],
        [[-0.3f], [0]],
    ];

    /// <summary>The closed door of the house's other half, on the front.</summary>
    private const float OtherDoorX = 2.55f;

    /// <summary>
    /// The side picks the window row and must run from 0 to 3, with the storey 0 or 1. On side 0
    /// the wall's x is also the house's x, which is why DoorX can be used here unchanged.
    /// </summary>
    public static void Wall(MeshBuilder mesh, int side, int floor, float width, int detail)
    {
        bool isFront = side == 0;
        bool hasDoorway = isFront && floor == 0;
        Colour plaster = Palette.Plaster;
        if (hasDoorway)
        {
            float left = Farmhouse.DoorX - Farmhouse.DoorWidth / 2;
            float right = Farmhouse.DoorX + Farmhouse.DoorWidth / 2;
            Band(mesh, -width / 2, left, 0, Storey, plaster);
            Band(mesh, right, width / 2, 0, Storey, plaster);
            Band(mesh, left, right, Farmhouse.DoorHeight, Storey, plaster);
        }
        else
        {
            Band(mesh, -width / 2, width / 2, 0, Storey, plaster);
        }

        // Only the timbering reads these spans, so an opening left out would get posts and braces
        // across it.
        List<(float Middle, float Half)> openings = [.. Windows[side][floor].Select(x => (x, 0.6f))];
        if (hasDoorway)
            openings.Add((Farmhouse.DoorX, Farmhouse.DoorWidth / 2 + 0.1f));

        if (isFront && floor == 0)
            openings.Add((OtherDoorX, 0.75f));

        // The room draws its own inner panes at the same places: front -3.85 and side 3 at -0.3,
        // both with sills at 0.75 and measuring 0.78 by 1.1. Move or resize them together with
        // FarmhouseRoom.Build.
        foreach (float x in Windows[side][floor])
            mesh.Window(new Vector3(x, floor == 0 ? 0.75f : 0.95f, 0), 0.78f, 1.1f, Palette.Teal, isFront && detail == 0, detail);

        if (isFront && floor == 0)
        {
            mesh.Door(new Vector3(OtherDoorX, 0, 0.05f), Palette.Teal);
            DoorFrame(mesh);
            using (mesh.At(new Vector3(Farmhouse.DoorX, Farmhouse.DoorHeight + 0.25f, 0.4f)))
                RoofShapes.Little(mesh, 1.05f, 0.55f, 0.9f, Palette.Terracotta, Palette.Timber, detail);
        }

        if (detail == 0)
            Timbering(mesh, width, floor, openings);
    }

    /// <summary>The gable of an end wall, under a roof of that half span and rise.</summary>
    public static void Gable(MeshBuilder mesh, float half, float rise, int detail)
    {
        // The two pieces must agree where they meet, at half the rise: 1 - 0.15 and 1.25 - 0.4
        // both give 0.85, so no seam shows in the shading.
        mesh.Face([new(-half, 0, 0), new(half, 0, 0), new(half * 0.42f, rise * 0.5f, 0), new(-half * 0.42f, rise * 0.5f, 0)], Palette.Plaster,
            open: point => 1 - point.Y / rise * 0.3f);
        mesh.Face([new(-half * 0.42f, rise * 0.5f, 0), new(half * 0.42f, rise * 0.5f, 0), new(0, rise, 0)], Palette.Plaster,
            open: point => 1.25f - point.Y / rise * 0.8f);
        if (detail > 0)
            return;

        mesh.Batten(new Vector3(-half * 0.36f, rise * 0.58f, 0), new Vector3(half * 0.36f, rise * 0.58f, 0), 0.18f, 0.06f, Palette.Timber);
        mesh.Batten(new Vector3(0, rise * 0.58f, 0), new Vector3(0, rise, 0), 0.17f, 0.05f, Palette.Timber);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Batten(new Vector3(side * half * 0.27f, 0, 0), new Vector3(side * half * 0.27f, rise * 0.58f, 0), 0.17f, 0.05f, Palette.Timber);
            mesh.Batten(new Vector3(side * half * 0.68f, 0, 0), new Vector3(side * half * 0.27f, rise * 0.42f, 0), 0.14f, 0.04f, Palette.Timber);
        }

        mesh.Window(new Vector3(0, rise * 0.13f, 0), 0.68f, MathF.Min(1, rise * 0.32f), null, false);
    }

    // Damp at the foot and shaded under the eave, so that the wall holds its light.
    private static void Band(MeshBuilder mesh, float from, float to, float low, float high, Colour colour)
    {
        float Open(Vector3 point) => point.Y < Storey * 0.6f ? float.Lerp(0.8f, 1, point.Y / (Storey * 0.6f)) : float.Lerp(1, 0.7f, (point.Y - Storey * 0.6f) / (Storey * 0.4f));
        // Splits the band at 1.56 m, where the shading peaks, so that corners fall there. Clamping
        // keeps the split inside the band: over the doorway, from 2.2 to 2.6, it lands on 2.2 and
        // the empty lower piece is skipped.
        float middle = MathF.Min(MathF.Max(Storey * 0.6f, low), high);
        foreach ((float bottom, float top) in (ReadOnlySpan<(float, float)>)[(low, middle), (middle, high)])
        {
            if (top - bottom > 0.01f)
                mesh.Face([new(from, bottom, 0), new(to, bottom, 0), new(to, top, 0), new(from, top, 0)], colour, open: Open);
        }
    }

    private static void DoorFrame(MeshBuilder mesh)
    {
        float x = Farmhouse.DoorX;
        float half = Farmhouse.DoorWidth / 2;
        float height = Farmhouse.DoorHeight;
        foreach (int side in (int[])[-1, 1])
            mesh.Batten(new Vector3(x + side * (half + 0.06f), -0.02f, 0), new Vector3(x + side * (half + 0.06f), height, 0), 0.14f, 0.09f, Palette.Timber);

        mesh.Batten(new Vector3(x - half - 0.2f, height + 0.06f, 0), new Vector3(x + half + 0.2f, height + 0.06f, 0), 0.16f, 0.1f, Palette.Timber);
    }

    // Posts about every 1.9 m that keep clear of windows and doors, braces in the bays that have none, and rails.
    private static void Timbering(MeshBuilder mesh, float width, int floor, List<(float Middle, float Half)> openings)
    {
        bool IsClear(float x) => openings.All(opening => MathF.Abs(x - opening.Middle) > opening.Half + 0.12f);
        int bays = Math.Max(2, (int)MathF.Round(width / 1.9f));
        // Corner posts stay even when an opening is close. On the 9.6 m front the five bays put
        // posts 1.88 m apart from -4.7; at ground level the openings remove the four inner ones,
        // while the post at 4.7, only 0.7 from the window at 4.0, is kept as an end.
        List<float> posts = [.. Enumerable.Range(0, bays + 1).Select(i => -width / 2 + 0.1f + i * (width - 0.2f) / bays).Where(x => IsClear(x) || MathF.Abs(x) > width / 2 - 0.2f)];
        // A fixed seed makes each rebuild give the same wobble and tint; an extra draw would
        // change the posts after it.
        Random random = new(floor * 7 + (int)width);
        foreach (float x in posts)
            mesh.Batten(new Vector3(x, 0, 0), new Vector3(x + random.Spread(0.04f), Storey, 0), 0.19f, 0.06f, Palette.Timber * random.Between(0.9f, 1.12f));

        for (int i = 0; i < posts.Count - 1; i++)
        {
            (float left, float right) = (posts[i], posts[i + 1]);
            bool isEmpty = openings.All(opening => opening.Middle + opening.Half < left || opening.Middle - opening.Half > right);
            // Where a post was dropped the bay is about twice as wide, 3.76 m on the front, too
            // long for one brace.
            if (!isEmpty || right - left > 2.6f)
                continue;

            // Braces rise towards the middle of the wall, so the two halves mirror each other.
            bool leansRight = (left + right) < 0;
            mesh.Batten(new Vector3(leansRight ? left : right, 0.75f, 0), new Vector3(leansRight ? right : left, Storey, 0), 0.16f, 0.04f, Palette.Timber);
        }

        // Upstairs only, passing just below the sills at 0.95; on the ground floor it would cross
        // the doorway.
        if (floor > 0)
            mesh.Batten(new Vector3(-width / 2, 0.78f, 0), new Vector3(width / 2, 0.78f, 0), 0.14f, 0.05f, Palette.Timber);

        mesh.Batten(new Vector3(-width / 2, Storey - 0.08f, 0), new Vector3(width / 2, Storey - 0.08f, 0), 0.22f, 0.07f, Palette.Timber);
    }
}
