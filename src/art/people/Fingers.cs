/*
 * Sweeps the fingers of one hand as tubes, then mirrors them for the other. Sweep runs a spline
 * through each finger's joints and closes it with a rounded cap. Before each Tube call it points
 * the mesh's Carrier at CarriedBy with that finger's joints, so the weights follow the right
 * bones. Mirror comes last, when there is a whole hand to copy.
 */
using Canterbrook.Art.Sculpting;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People;

/// <summary>Thumbs and fingers, swept as round tubes from inside the palm to a rounded tip, each bending at its knuckle.</summary>
public static class Fingers
{
    /// <param name="sides">Around each finger; 0 leaves them out, for a figure seen from afar.</param>
    public static FigureMesh Sweep(PersonBuild build, int sides)
    {
        FigureMesh mesh = new() { Gloss = 0.1f };
        if (sides == 0)
            return mesh;

        Vector3[] joints = Joints(build);
        Vector3[] tips = Fingertips(build);
        // Metres at a stature and girth of 1, one entry for each finger index, so FingerCount
        // can't exceed this length.
        float[] radii = [0.0105f, 0.0088f, 0.0092f, 0.0088f, 0.0078f];
        for (int finger = 0; finger < FingerCount; finger++)
        {
            int first = Finger(1, finger);
            Vector3 root = joints[first];
            Vector3 middle = joints[first + 1];
            Vector3 tip = tips[finger];
            float radius = radii[finger] * build.Stature * MathF.Sqrt(build.Girth);
            Vector3 inward = (root - middle).Unit() * radius * 2.2f;
            // Ends a radius short of the tip, because the cap adds 0.88 of a radius beyond the
            // last ring.
            Vector3[] path = [root + inward, root, middle, tip - (tip - middle).Unit() * radius];
            Vector3[] ring = Curves.Sample(7, share => Curves.Spline(path, share));
            int rows = ring.Length + 3;
            Vector3 along = (tip - middle).Unit();
            Vector3[] rowCentres = new Vector3[rows];
            float[] rowRadii = new float[rows];
            for (int row = 0; row < rows; row++)
            {
                if (row < ring.Length)
                {
                    rowCentres[row] = ring[row];
                    rowRadii[row] = radius * float.Lerp(1.05f, 0.88f, row / (ring.Length - 1f));
                    continue;
                }

                // A rounded end: a quarter circle from the last ring to the tip.
                float angle = (row - ring.Length + 1) / 3f * MathF.PI / 2;
                // The three cap rows fall at 30, 60 and 90 degrees; the 0.05 floor keeps the last
                // from closing to zero width.
                rowCentres[row] = ring[^1] + along * MathF.Sin(angle) * radius * 0.88f;
                rowRadii[row] = radius * 0.88f * MathF.Max(MathF.Cos(angle), 0.05f);
            }

            mesh.Carrier = point => CarriedBy(point, first, root, middle);
            mesh.Tube(rowCentres, sides, PalmFacing, row => new Vector2(rowRadii[row], rowRadii[row] * 0.92f));
        }

        mesh.Mirror(Twin);
        return mesh;
    }

    private static BoneWeights CarriedBy(Vector3 point, int first, Vector3 root, Vector3 middle)
    {
        // Along is 0 at the knuckle and 1 at the middle joint, and isn't clamped. The hand's share
        // ends at 0.05 and the next bone's starts at 0.85, so at 0.5 the first bone carries
        // everything.
        Vector3 span = middle - root;
        float along = Vector3.Dot(point - root, span) / span.LengthSquared();
        if (along < 0.05f)
            return BoneWeights.Between(On(1, Hand), first, Blend.Smooth(-0.6f, 0.05f, along));

        return BoneWeights.Between(first, first + 1, Blend.Smooth(0.85f, 1.15f, along));
    }
}
