namespace Canterbrook.Playtests.Studios.People;

/// <summary>Draws every set-up of the people studio, one picture each.</summary>
public sealed class PeopleSheet : Playtest
{
    public override string Name => "people-sheet";

    public override IReadOnlyList<SceneDefinition> Scenes => [PeopleStudio.Definition];

    public override void Play(Player player)
    {
        player.Until(() => Roster<StudioSetups>.All is [{ Current: not null }], withinSeconds: 120);
        StudioSetups setups = Roster<StudioSetups>.All[0];
        for (int i = 0; i < setups.Setups.Count; i++)
        {
            player.Wait(0.5f);
            player.Shot(setups.Current!);
            player.Press(Key.N);
        }
    }
}
