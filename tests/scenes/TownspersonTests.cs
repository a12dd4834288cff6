/*
 * Checks that townsfolk play the animation for their work and show the matching tool. Each test
 * puts one person at the origin, runs a second of game time, then reads the state from
 * PersonAnimator and the tools from WorkingPerson on the same object.
 */
using Canterbrook.Art.People.Posing;
using Canterbrook.Art.People.Posing.Work;
using Canterbrook.Art.People.Tools;
using Canterbrook.Game.World.Ambient;
using Canterbrook.Scenes.OpenWorld.Valley.Life;
using Canterbrook.Tests.Support;

namespace Canterbrook.Tests.Scenes;

public sealed class TownspersonTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CivilianAnimType.Dig, "Dig", Tool.Spade)]
    [InlineData(CivilianAnimType.Fishing, "Fishing", Tool.FishingRod)]
    [InlineData(CivilianAnimType.Clean, "Clean", Tool.Broom)]
    public void A_townsperson_at_work_plays_it_with_the_tool_in_hand(CivilianAnimType kind, string state, Tool tool)
    {
        Civilian person = Townsperson.Add(game.Scene.Root, 7, kind, Vector3.Zero, 0);
        game.Seconds(1);
        Assert.Equal(state, person.Owner.Get<PersonAnimator>()!.StateOf());
        Assert.Contains(tool, person.Owner.Get<WorkingPerson>()!.ToolsShown);
    }

    [Fact]
    public void The_old_digger_plays_the_digging_clip_with_a_spade()
    {
        // Body takes no kind of work, so CivilianAnimation is added by hand; the state expected is
        // "Digging", not the "Dig" of a Civilian.
        SceneObject digger = Townsperson.Body(game.Scene.Root, 8, Vector3.Zero, 0);
        digger.Add(new CivilianAnimation());
        game.Seconds(1);
        Assert.Equal("Digging", digger.Get<PersonAnimator>()!.StateOf());
        Assert.Contains(Tool.Spade, digger.Get<WorkingPerson>()!.ToolsShown);
    }
}
