using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>Seed thrown from the right hand while it swings out away from the bag, falling to the ground in a fan.</summary>
internal sealed class SeedCast
{
    /// <summary>Seeds a second at the height of a throw.</summary>
    private const float FullRate = 90;

    private readonly Particles seeds;
    private readonly Pose pose;
    private readonly int hand = PersonSkeleton.On(1, PersonSkeleton.Hand);

    public SeedCast(SceneObject person, Pose pose)
    {
        this.pose = pose;
        SceneObject spray = person.AddChild("Seed");
        seeds = spray.Add(new Particles
        {
            Capacity = 96,
            Lifetime = 0.7f,
            Speed = 1.6f,
            Spread = 35,
            Gravity = new Vector3(0, -9.8f, 0),
            Drag = 0.3f,
            Size = new Vector2(0.04f, 0.03f),
            StartColour = Colour.Hex(0xFFF0B8),
            EndColour = Colour.Hex(0xDDBE68).WithOpacity(0.6f),
        });
    }

    public void Follow(bool sowing)
    {
        SceneObject spray = seeds.Owner;
        if (!sowing)
        {
            seeds.Rate = 0;
            return;
        }

        // The seed leaves the hand outwards, to the right and forward, once it has swung clear of the bag.
        Vector3 at = pose.Joints[hand];
        spray.LocalPosition = at;
        spray.LocalRotation = Angles.FromTo(Vector3.UnitY, new Vector3(0.6f, 0.5f, 0.6f).Unit());
        seeds.Rate = FullRate * Blend.Smooth(0.15f, 0.35f, at.X);
    }
}
