using Canterbrook.Art.Animals;
using Canterbrook.Art.Animals.Motion;

namespace Canterbrook.Playtests.Studios.Animals;

/// <summary>
/// Draws every kind and coat side-on, three-quarter and close; each kind at each of its cues; and strips of
/// consecutive frames walking, trotting, running, running by cue, turning and leaping a fence. Shots only.
/// </summary>
public sealed class AnimalSheet : Playtest
{
    public override string Name => "animal-sheet";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(AnimalStudio.Name, AnimalStudio.Build)];

    public override void Play(Player player)
    {
        player.UntilScene(AnimalStudio.Name);
        for (int kind = 0; kind < FarmAnimals.Kinds.Count; kind++)
        {
            if (kind > 0)
                player.Press(Key.K);

            AnimalDesign design = FarmAnimals.Design(FarmAnimals.Kinds[kind]);
            string name = design.Kind.ToString().ToLowerInvariant();
            player.Wait(0.5f);
            player.Sheet($"{name}-coats", StudioActs.Views.Select((_, view) => (Action)(() =>
            {
                if (view > 0)
                    player.Press(Key.N);

                player.Frames(2);
                player.Shot($"{name}-{StudioActs.Views[view]}");
            })), columns: 3);

            string[] cues = [.. AnimalGraph.IdleCues, AnimalGraph.Eat];
            player.Sheet($"{name}-cues", cues.Select((cue, i) => (Action)(() =>
            {
                player.Press(Key.N);
                float length = i < design.Idles.Length ? IdleMotions.For(design.Idles[i]).Length : 2.5f;
                player.Wait(length * 0.42f);
            })), columns: 4);

            foreach (string move in StudioActs.Moves)
            {
                player.Press(Key.N);
                float speed = StudioActs.SpeedOf(design, move);
                (float settle, float interval) = move switch
                {
                    "Jump" => (AnimalStudio.FenceAt / speed - LeapMotion.Seconds * 0.7f, LeapMotion.Seconds / 6),
                    "Turn" => (1.5f, 0.5f),
                    _ => (1.5f, 1 / GaitMix.At(design.Gaits, speed, move == "RunCue").Rate / 6),
                };
                player.Wait(settle);
                player.Strip($"{name}-{move.ToLowerInvariant()}", 6, interval, columns: 6, keptWidth: 0.45f);
            }

            // Round to the first act again, ready for the next kind.
            player.Press(Key.N);
        }
    }
}
