using Canterbrook.Platform.Animation;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The cart's animated parts: its load rocks gently with the cart's motion. The director sets its speed, and at 0 the
/// load lies still.
/// </summary>
internal sealed class LoadSway : AnimationController
{
    // Degrees of roll and pitch at the top of a rock, and rocks a second at full speed.
    private const float Roll = 1.6f;
    private const float Pitch = 1.0f;
    private const float Rate = 2.2f;

    private float phase;

    public required IReadOnlyList<SceneObject> Loads { get; init; }

    protected override void Prepare(float seconds)
    {
        phase += seconds * Rate * MathF.Tau;
        float fade = Speed > 0 ? 1 : 0;
        Quaternion rock = Angles.Euler(MathF.Sin(phase * 0.7f) * Pitch * fade, 0, MathF.Sin(phase) * Roll * fade);
        // By index: a foreach over the list's interface would make an enumerator every frame.
        for (int i = 0; i < Loads.Count; i++)
        {
            if (Loads[i].IsShown)
                Loads[i].LocalRotation = rock;
        }
    }
}
