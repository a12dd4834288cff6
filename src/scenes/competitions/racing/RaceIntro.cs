using Canterbrook.Art.Theme;
using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// The show before the race: five slow shots (the course from on high, along the crowd, the stalls from the front,
/// the field from the side, down the track from behind the stalls), each a camera that glides while it is live,
/// cut in turn by a reel as an animation would, with a skip button.
/// </summary>
public sealed class RaceIntro : Component
{
    // Seconds each shot is held.
    public const float ShotSeconds = 2.6f;

    private const int ShotPriority = 30;

    public required CameraAction show;

    public static RaceIntro Add(Scene scene, RaceCourse course, Func<Vector2, float> ground, VirtualCamera opening, Element controls)
    {
        SceneObject holder = scene.Add("Intro");
        Vector3 At(float along, float right, float up)
        {
            Vector2 point = course.At(along, right);
            return point.AtHeight(ground(point) + up);
        }

        float start = course.StartAlong, stand = course.StandAlong;
        VirtualCamera[] shots =
        [
            Shot(holder, "C1", At(start + 60, course.HalfWidth + 40, 28), At(start - 40, course.HalfWidth + 30, 22), At(start + 20, -10, 0)),
            Shot(holder, "C2", At(stand - 20, course.HalfWidth - 2, 3), At(stand + 20, course.HalfWidth - 2, 3.5f), At(stand, course.HalfWidth + 12, 3)),
            Shot(holder, "C3", At(start + 9, -3, 1.4f), At(start + 9, 3, 1.6f), At(start, 0, 1.3f)),
            Shot(holder, "C4", At(start - 1, course.HalfWidth + 6, 2.2f), At(start + 1, course.HalfWidth + 5, 2.4f), At(start, 0, 1.2f)),
            Shot(holder, "C5", At(start - 8, 0, 3.2f), At(start - 6, 0, 3.6f), At(start + 40, 0, 1.5f)),
        ];
        Button skip = MainButton("Skip", Key.Enter, () => { });
        Element skipHolder = skip.At(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 40));
        skipHolder.IsShown = false;
        holder.Add(new UiCanvas(Platform.Ui.Ui.Overlay(skipHolder)) { SortOrder = RaceHud.Order + 1 });
        CameraAction action = holder.Add(new CameraAction
        {
            raceCam_Initial = opening,
            mobileCanvas = controls,
            skipButton = skipHolder,
            c1 = shots[0],
            c2 = shots[1],
            c3 = shots[2],
            c4 = shots[3],
            c5 = shots[4],
        });
        skip.Clicked = action.SkipToRace;
        foreach (VirtualCamera shot in shots)
            shot.Owner.Hide();

        return holder.Add(new RaceIntro { show = action });
    }

    /// <summary>Runs the shots in turn, then ends the show.</summary>
    public void Begin() => StartRoutine(Reel());

    private IEnumerable<Wait> Reel()
    {
        Action[] cuts = [show.C1_VC, show.C2_VC, show.C3_VC, show.C4_VC, show.C5_VC];
        foreach (Action cut in cuts)
        {
            cut();
            yield return Wait.Seconds(ShotSeconds);
        }

        show.Cinematic_Initial();
    }

    private static VirtualCamera Shot(SceneObject holder, string name, Vector3 from, Vector3 to, Vector3 looking)
    {
        SceneObject shot = holder.AddChild(name, from);
        SceneObject target = holder.AddChild(name + " target", looking);
        shot.Add(new Glide { From = from, To = to, Seconds = ShotSeconds });
        return shot.Add(new VirtualCamera { Priority = ShotPriority, LookAt = target, BlendIn = CameraBlend.Cut, FieldOfView = 45 });
    }

    /// <summary>Moves its object steadily from one place to another over so many seconds, from each time it is shown.</summary>
    private sealed class Glide : Component
    {
        private float elapsed;

        public Vector3 From { get; init; }
        public Vector3 To { get; init; }
        public float Seconds { get; init; }

        protected override void OnShown() => elapsed = 0;

        protected override void OnFrame()
        {
            elapsed += GameTime.Delta;
            Owner.Position = Vector3.Lerp(From, To, Blend.Smooth(0, Seconds, elapsed));
        }
    }
}
