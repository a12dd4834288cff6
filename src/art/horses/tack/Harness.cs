using Canterbrook.Art.Sculpting;
using static Canterbrook.Art.Horses.Tack.TackKit;

namespace Canterbrook.Art.Horses.Tack;

/// <summary>
/// Harness for pulling a cart: a padded collar with its hames, a back pad with its belly band, and traces that run
/// along the sides to <see cref="HorseSkeleton.TraceEnd"/>, all carried by the chest.
/// </summary>
public static class Harness
{
    private static readonly Vector2 CrestSide = new(0.44f, 1.66f);
    private static readonly Vector2 BreastSide = new(0.80f, 1.13f);

    /// <param name="far">Collar and traces alone, coarsely, for a horse seen from far off.</param>
    public static Mesh Build(bool far = false)
    {
        FigureMesh mesh = new();
        mesh.CarryBy(HorseSkeleton.Chest);
        Vector3[] collar = CollarLine(0.062f);

        // The collar's pad, thick at the shoulders where it takes the pull, and its hames, a little in front of it.
        mesh.Colour = Leather;
        mesh.Gloss = 0.5f;
        mesh.Tube(collar, far ? 4 : 10, new Vector3(0, 0.6f, 0.8f), row => new Vector2(0.05f + 0.016f * MathF.Sin(MathF.PI * row / (collar.Length - 1)), 0.058f));
        Vector3 forward = new Vector3(0, -0.6f, 0.8f).Unit();
        Vector3 hook = collar[^1] + forward * 0.07f;
        if (far)
        {
            Traces(mesh, hook, 5);
            Mirror(mesh);
            return mesh.ToMesh();
        }

        mesh.Colour = Brass;
        mesh.Gloss = 0.9f;
        Vector3[] hame = [.. collar.Select(point => point + forward * 0.06f + (point - Centre).Unit() * 0.045f)];
        mesh.Tube(hame[..^1], 6, Vector3.UnitX, _ => new Vector2(0.012f));
        mesh.Ball(hook, new Vector3(0.016f), 6, 3);

        Traces(mesh, hook, 14);
        BackPad(mesh);
        Mirror(mesh);
        return mesh.ToMesh();
    }

    /// <summary>Where the trace is hooked to the hames: on the right at the point of the shoulder.</summary>
    public static Vector3 HameHook => CollarLine(0.062f)[^1] + new Vector3(0, -0.6f, 0.8f).Unit() * 0.07f;

    private static Vector3 Centre
    {
        get
        {
            Vector2 middle = (CrestSide + BreastSide) / 2;
            return new Vector3(0, middle.Y, middle.X);
        }
    }

    /// <summary>Half the collar, from the top of the neck round the right side to under it, standing clear of the skin.</summary>
    private static Vector3[] CollarLine(float gap)
    {
        Vector3 centre = Centre;
        Vector3 up = new Vector3(0, CrestSide.Y - BreastSide.Y, CrestSide.X - BreastSide.X).Unit();
        Vector3[] line = Curves.Sample(9, share =>
        {
            (float sine, float cosine) = MathF.SinCos(share * MathF.PI);
            Vector3 point = Figure.Cast(centre, up * cosine + Vector3.UnitX * sine, gap);
            return share is 0 or 1 ? point with { X = 0 } : point;
        });

        // Ends at the side, two thirds of the way down, where the traces are hooked on.
        return line[..7];
    }

    private static void Traces(FigureMesh mesh, Vector3 hook, int steps)
    {
        Vector3 end = HorseSkeleton.TraceEnd;
        Vector3[] path = Curves.Sample(steps, share =>
        {
            Vector3 straight = Vector3.Lerp(hook, end, share);

            // Wherever the straight line would cut into the horse, it is laid round it instead.
            float clear = Figure.Distance(straight);
            return clear > 0.035f ? straight : Figure.Cast(straight with { X = 0.05f }, Vector3.UnitX, 0.035f);
        });
        mesh.Colour = BlackLeather;
        mesh.Gloss = 0.45f;
        mesh.Tube(path, 4, Vector3.UnitY, _ => new Vector2(0.004f, 0.02f));
        if (steps < 8)
            return;

        mesh.Colour = Steel;
        Ring(mesh, end, Vector3.UnitZ, 0.018f, 0.004f, 8);
    }

    private static void BackPad(FigureMesh mesh)
    {
        mesh.Colour = BlackLeather;
        mesh.Gloss = 0.45f;
        Vector3[] band = Curves.Sample(11, share => OnBarrel(0.16f, float.Lerp(0, 180, share), 0.012f));
        band[0].X = 0;
        band[^1].X = 0;
        Strap(mesh, band, 0.045f);
        Vector3[] pad = Curves.Sample(5, share => OnBarrel(0.16f, float.Lerp(0, 50, share), 0.024f));
        pad[0].X = 0;
        Strap(mesh, pad, 0.09f, thickness: 0.02f);
        mesh.Colour = Brass;
        mesh.Gloss = 0.9f;
        Ring(mesh, OnBarrel(0.16f, 62, 0.03f), Vector3.UnitX, 0.03f, 0.006f);
    }
}
