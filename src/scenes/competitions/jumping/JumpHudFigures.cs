using Canterbrook.Game.Competitions.Jumping;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// Keeps the in-run display true to the moment: which fence is next and what it is, the fence count, the pace, and
/// the stride meter while an obstacle is coming up.
/// </summary>
public sealed class JumpHudFigures(JumpHud hud, JumpDirector director, IReadOnlyList<CourseLayout> courses) : Component
{
    private static readonly string[] Paces = ["Halt", "Walk", "Trot", "Canter", "Gallop", "Sprint"];

    private int shownFence = -1;

    protected override void OnFrame()
    {
        if (director.Rider is not { individualEvent: { } course } rider || !director.HasLevel)
            return;

        // The words change only with the fence and the pace, so they are written only then.
        CourseLayout layout = courses[director.currentLevelIndex];
        int total = layout.Fences.Count;
        int current = course.currentJumpPole;
        if (current != shownFence)
        {
            shownFence = current;
            hud.Fence.Amount.Text = $"{Math.Min(current + 1, total)} / {total}";
            hud.Next.Text = current < total ? $"Fence {current + 1} · {Name(layout.Fences[current].Kind)}" : "Ride through the finish";
        }

        hud.Pace.Text = Paces[Math.Clamp(director.currentSpeedIndex, 0, Paces.Length - 1)];
        Stride(rider, course);
    }

    private void Stride(JumpRider rider, JumpCourse course)
    {
        if (rider.animal is not { } animal)
            return;

        float speed = MathF.Max(animal.Speed, 0.1f);
        float reach = TakeOff.Spot + speed * StrideMeter.Before;
        (JumpPole Pole, float ToFace)? ahead = StrideJudge.Ahead(course, animal.Mover.Position, reach);
        hud.Stride.IsShown = ahead is not null && rider.lockUpdate && speed > 1;
        if (ahead is not { } coming)
            return;

        hud.Stride.SecondsEarly = TakeOff.SecondsEarly(coming.ToFace, speed);
        float share = MathF.Max(TakeOff.PaceShare(director.currentSpeedIndex), 0.05f);
        hud.Stride.Window = (director.CurrentLevel?.takeOffWindow ?? 1 / 3f) * share;
        hud.Stride.Redraw();
    }

    public static string Name(ObstacleKind kind) => kind switch
    {
        ObstacleKind.CrossPoles => "Cross-poles",
        ObstacleKind.TripleBar => "Triple bar",
        ObstacleKind.WaterTray => "Water tray",
        _ => kind.ToString(),
    };
}
