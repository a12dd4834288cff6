/*
 * Steps through StudioRide's acts in order and takes a strip of six pictures of each, after a wait
 * and at an interval chosen by the act's name.
 */
using Canterbrook.Art.Horses.Motion;

namespace Canterbrook.Playtests.Studios.HorseMotion;

/// <summary>Strips of consecutive frames of each act, side-on: six frames to a stride for the gaits. Shots only.</summary>
public sealed class HorseMotionStrips : Playtest
{
    public override string Name => "horse-motion-strips";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(MotionStudio.Name, MotionStudio.Build)];

    public override void Play(Player player)
    {
        player.UntilScene(MotionStudio.Name);
        for (int act = 0; act < StudioRide.Acts.Length; act++)
        {
            // The first act begins with the scene. One press for each later act keeps this index
            // level with the ride's own.
            if (act > 0)
                player.Press(Key.N);

            string name = StudioRide.Acts[act];
            (float settle, float interval) = name switch
            {
                "Jump" => (FenceSeconds() - 0.45f, 0.15f),
                "Change" => (0.2f, 0.65f),
                "Fall" => (0.2f, 0.45f),
                "Eat" or "Sleep" => (1.5f, 0.5f),
                "Fly" => (1.5f, 0.12f),
                "Stand" => (1, 0.6f),
                _ => (2.5f, 1 / StrideMix.RateAt(StudioRide.SpeedOf(name)) / 6),
            };

            player.Wait(settle);
            player.Strip(name.ToLowerInvariant(), 6, interval, columns: 6, keptWidth: 0.45f);
        }
    }

    /// <summary>
    /// Seconds from the act's start to take-off: 38.2 m at 6 m/s, about 6.4 s. The strip starts
    /// 0.45 s earlier, and its last frame falls 0.3 s into the 0.6 s leap, at its top.
    /// </summary>
    private static float FenceSeconds() => (StudioRide.FenceAt - 1.8f) / StudioRide.SpeedOf("Jump");
}
