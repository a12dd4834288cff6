namespace Canterbrook.Playtests.Studios.Horses;

/// <summary>Draws every coat and piece of tack from the sides that show it. Shots only.</summary>
public sealed class HorseSheet : Playtest
{
    public override string Name => "horse-sheet";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(HorseStudio.Name, HorseStudio.Build)];

    public override void Play(Player player)
    {
        player.UntilScene(HorseStudio.Name);
        player.Wait(0.5f);

        // The coats side by side, from the side, as they are first compared.
        player.Sheet("coats", Enumerable.Range(0, 6).Select(coat => (Action)(() =>
        {
            if (coat > 0)
                player.Press(Key.N);

            player.Frames(2);
        })), columns: 3);
        for (int back = 5; back < HorseStudio.Looks.Count; back++)
            player.Press(Key.N);

        for (int horse = 0; horse < HorseStudio.Looks.Count; horse++)
        {
            player.Sheet($"horse-{horse + 1}", StudioViews.Views.Select((_, view) => (Action)(() =>
            {
                if (view > 0)
                    player.Press(Key.V);

                player.Frames(2);
                if (view == 2)
                    player.Shot($"horse-{horse + 1}-close");
            })), columns: 3);

            // Round to the first view again, and on to the next horse.
            player.Press(Key.V);
            player.Press(Key.N);
        }
    }
}
