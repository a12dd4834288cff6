using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Gaits;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Art.Horses.Gaits;

/// <summary>
/// A horse driven as the game drives one: its object carried over a height field at a set speed, its reading written
/// each frame, and every hoof watched.
/// </summary>
internal sealed class GaitRig
{
    private readonly TestGame game;
    private readonly float rise;

    /// <param name="rise">Metres the ground rises a metre northwards.</param>
    /// <param name="yaw">The horse's heading: 0 goes north, up the slope.</param>
    public GaitRig(TestGame game, float rise = 0, float yaw = 0)
    {
        this.game = game;
        this.rise = rise;
        Tests.Platform.Physics.Scenery.Ground(game.Scene, rise, size: 400);
        Horse = game.Scene.Add("Horse", new Vector3(0, 0, -150), yaw);
        Horse.Position = Horse.Position with { Y = GroundAt(Horse.Position) };
        Animator = Horse.Add(new HorseAnimator(Reading));
        Animator.FootFell += footfall => Footfalls.Add((footfall, Animator.StridePhase, Seconds));
        game.Frames();
    }

    public SceneObject Horse { get; }
    public HorseAnimator Animator { get; }
    public MotionReading Reading { get; } = new();
    public List<(Footfall Footfall, float Phase, float Seconds)> Footfalls { get; } = [];
    public float Seconds { get; private set; }

    public float GroundAt(Vector3 point) => point.Z * rise;

    /// <summary>Where a hoof's toe is in the world.</summary>
    public Vector3 Toe(int leg)
    {
        HorseLeg bones = HorseSkeleton.Legs[leg];
        Vector3 model = Animator.Pose.Carry(bones.HoofBone, bones.Toe);
        return Horse.Position + model.Rotated(Horse.Rotation);
    }

    /// <summary>Goes at a speed, in metres a second, turning so many degrees a second, calling back after each frame.</summary>
    public void Go(float seconds, Func<float, float> speedAt, float turnRate = 0, Action? everyFrame = null)
    {
        float step = 1f / game.FramesPerSecond;
        for (float left = seconds; left > step / 2; left -= step)
        {
            float speed = speedAt(Seconds);
            Reading.ForwardSpeed = speed;
            Reading.TurnRate = turnRate;
            Horse.Yaw += turnRate * step;
            Vector3 next = Horse.Position + Angles.Heading(Horse.Yaw) * speed * step;
            Horse.Position = next with { Y = GroundAt(next) };
            Seconds += step;
            game.Frames();
            everyFrame?.Invoke();
        }
    }

    public void Go(float seconds, float speed, float turnRate = 0, Action? everyFrame = null) =>
        Go(seconds, _ => speed, turnRate, everyFrame);
}
