/*
 * Waits for the studio's first set-up, notes how long two looks take to make and how many
 * triangles one has at each level, then photographs the set-ups in turn. It reads the current name
 * from the studio's component and moves on with the same key a person would use.
 */
using System.Diagnostics;
using Canterbrook.Art.People;

namespace Canterbrook.Playtests.Studios.People;

/// <summary>Draws every set-up of the people studio, one picture each.</summary>
public sealed class PeopleSheet : Playtest
{
    public override string Name => "people-sheet";

    public override IReadOnlyList<SceneDefinition> Scenes => [PeopleStudio.Definition];

    public override void Play(Player player)
    {
        // The pattern needs exactly one registered component with a set-up already shown, which
        // makes the index below valid.
        player.Until(() => Roster<StudioSetups>.All is [{ Current: not null }], withinSeconds: 120);
        StudioSetups setups = Roster<StudioSetups>.All[0];
        Stopwatch watch = Stopwatch.StartNew();
        Model model = PersonModels.For(PersonLook.Townsfolk(97) with { Build = PersonBuild.Tall });
        player.Note($"a look of a new build made in {watch.ElapsedMilliseconds} ms");
        watch.Restart();
        PersonModels.For(PersonLook.Townsfolk(98) with { Build = PersonBuild.Tall, Colours = LookColours.Rider });
        player.Note($"another of that build made in {watch.ElapsedMilliseconds} ms");
        player.Note($"triangles by level: {string.Join(", ", model.Levels.Select(level => level.Pieces.Sum(piece => piece.Mesh.TriangleCount)))}");
        for (int i = 0; i < setups.Setups.Count; i++)
        {
            // The wait lets each new set-up run before its picture. The press after the last one
            // wraps round to the first.
            player.Wait(0.5f);
            player.Shot(setups.Current!);
            player.Press(Key.N);
        }
    }
}
