/*
 * Checks that loading an actor under an id already in the list replaces the earlier one.
 */
using Parlance;

namespace Canterbrook.Tests.Game.Narrative;

public sealed class ActorListTests
{
    [Fact]
    public void A_cast_made_again_takes_the_place_of_the_last_one_and_others_stay()
    {
        using TestGame game = new();
        ActorData henry = new() { actor_id = "henry" }, elena = new() { actor_id = "elena" };
        ActorData.Load(henry);
        ActorData.Load(elena);
        ActorData.Load(henry);

        // The valley built again: new definitions under the same names.
        ActorData henryAgain = new() { actor_id = "henry" };
        ActorData.Load(henryAgain);

        // The order counts too: the actor loaded again stands at the end, behind the one that
        // stayed.
        Assert.Equal([elena, henryAgain], ActorData.GetAll());
    }
}
