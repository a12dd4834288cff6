using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Art.Horses.Motion;

/// <summary>
/// A horse driven as its locomotion drives it: each frame the reading is written and the object carried forwards at
/// that speed over a height field, with its feet on the ground.
/// </summary>
internal sealed class RiddenHorse
{
    private readonly TestGame game;
    private readonly HeightField field;
    private readonly SceneObject body;

    public RiddenHorse(TestGame game, float slopeDegrees = 0)
    {
        this.game = game;
        float rise = MathF.Tan(slopeDegrees * Angles.ToRadians);
        field = new HeightField(new Vector2(-300), new Vector2(600), 1, point => point.Y * rise);
        Canterbrook.Tests.Platform.Physics.Scenery.Ground(game.Scene, field);
        body = game.Scene.Add("Horse", new Vector3(0, 0, -200));
        body.Position = body.Position with { Y = field.HeightAt(body.Position) };
        Animator = body.Add(new HorseAnimator(Reading));
        Animator.HoofDown += footfall => Footfalls.Add((Seconds, footfall));
    }

    public MotionReading Reading { get; } = new();
    public HorseAnimator Animator { get; }
    public float Seconds { get; private set; }
    public List<(float Seconds, Footfall Footfall)> Footfalls { get; } = [];

    public float GroundAt(Vector3 point) => field.HeightAt(point);

    /// <summary>Where a leg's toe is drawn this frame, in the world.</summary>
    public Vector3 ToeOf(HorseLeg leg) => body.PointToWorld(Animator.Pose.Carry(leg.HoofBone, leg.Toe));

    /// <summary>Runs one frame at a speed, turning at a rate; then <paramref name="each"/> looks at it.</summary>
    public void Frame(float speed, float turnRate = 0)
    {
        float step = 1f / game.FramesPerSecond;
        Reading.ForwardSpeed = speed;
        Reading.TurnRate = turnRate;
        Reading.IsSprinting = speed > 14;
        body.Rotation = Angles.Yaw(turnRate * step) * body.Rotation;
        Vector3 ahead = body.Position + body.Forward * speed * step;
        body.Position = ahead with { Y = field.HeightAt(ahead) };
        game.Frames();
        Seconds += step;
    }

    public void Run(float seconds, float speed, Action? each = null)
    {
        int frames = (int)MathF.Round(seconds * game.FramesPerSecond);
        for (int i = 0; i < frames; i++)
        {
            Frame(speed);
            each?.Invoke();
        }
    }
}
