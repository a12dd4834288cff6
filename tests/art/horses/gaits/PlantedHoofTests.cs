/*
 * Runs a GaitRig horse over flat and sloping ground and watches each toe from the frame its hoof
 * is planted until it lifts, keeping the worst slide and the worst height error.
 */
using Canterbrook.Art.Horses;

namespace Canterbrook.Tests.Art.Horses.Gaits;

public sealed class PlantedHoofTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Five speeds on the flat, uphill and across the slope, then a low and a high frame rate, and
    /// a walk backwards.
    /// </summary>
    public static TheoryData<float, float, float, int> Cases()
    {
        TheoryData<float, float, float, int> cases = [];
        foreach (float speed in (float[])[1.6f, 3.8f, 6, 11, 17])
        {
            cases.Add(speed, 0, 0, 60);
            cases.Add(speed, 15, 0, 60);
            cases.Add(speed, 15, 90, 60);
        }

        cases.Add(3.8f, 15, 0, 20);
        cases.Add(11, 15, 0, 144);
        cases.Add(-1, 0, 0, 60);
        return cases;
    }

    /// <param name="slope">Degrees that the ground rises northwards.</param>
    /// <param name="yaw">0 goes straight up the slope, 90 across it.</param>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_planted_hoof_neither_slides_nor_sinks(float speed, float slope, float yaw, int framesPerSecond)
    {
        // Set before the rig is built, since the rig already runs frames in its constructor.
        game.FramesPerSecond = framesPerSecond;
        GaitRig rig = new(game, MathF.Tan(slope * Angles.ToRadians), yaw);
        rig.Go(3, speed);

        Vector3?[] plantedAt = new Vector3?[4];
        float slid = 0;
        float off = 0;
        int stances = 0;
        rig.Go(4, speed, everyFrame: () =>
        {
            for (int leg = 0; leg < 4; leg++)
            {
                if (!rig.Animator.IsPlanted(leg))
                {
                    plantedAt[leg] = null;
                    continue;
                }

                Vector3 toe = rig.Toe(leg);
                // Must come before the place is filled in below, or no stance would be counted.
                if (plantedAt[leg] is null)
                    stances++;

                plantedAt[leg] ??= toe;
                // Measured from where the hoof first stood, not from the last frame, so a slow
                // creep adds up.
                slid = MathF.Max(slid, Vector3.Distance(toe, plantedAt[leg]!.Value));
                off = MathF.Max(off, MathF.Abs(toe.Y - rig.GroundAt(toe)));
            }
        });

        // Without this, a horse that never planted a hoof would pass with both errors at 0.
        Assert.True(stances >= 8, $"only {stances} stances");
        Assert.True(slid < 0.03f, $"a planted toe slid {slid * 100:0.0} cm");
        Assert.True(off < 0.03f, $"a planted toe was {off * 100:0.0} cm off the ground");
    }
}
