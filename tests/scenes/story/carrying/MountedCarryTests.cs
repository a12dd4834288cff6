/*
 * Plays a ride into a pile of bales to check when the take button is offered and when the rider is
 * told to get down first. The scene holds bare ground, a riding party, the carrying job on the
 * player's object, and a trigger zone that refers to that job. The one test goes from mounted to
 * on foot to mounted again without leaving the pile, so each step depends on where the last one
 * ended.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Game.World;
using Canterbrook.Game.World.Carrying;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story.Carrying;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Scenes.Story.Carrying;

public sealed class MountedCarryTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Riding_into_the_pile_tells_the_rider_to_get_down_getting_down_there_offers_the_take_and_getting_on_puts_it_away()
    {
        Scenery.Ground(game.Scene);
        game.Scene.Add("Hub").Add(new MenuManager());
        RidingParty party = RidingParty.Build(game.Scene, Vector3.Zero, 0, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        // Starts hidden, so if it is shown later, something during play has shown it.
        Button take = new(null) { IsShown = false };
        HayStacks job = party.Player.Object.Add(new HayStacks
        {
            hayStacksOnGround = [.. Enumerable.Range(0, 6).Select(i => game.Scene.Add($"Bale {i}"))],
            hayStacksOnCart = [.. Enumerable.Range(0, 6).Select(i => game.Scene.Add($"On the cart {i}"))],
            takeButton = take,
            placeButton = new Button(null) { IsShown = false },
        });
        SceneObject pile = game.Scene.Add("Pile", new Vector3(1.6f, 1, 12));
        pile.Tag = HayStacks.PickUpTag;
        // A trigger lets the horse ride into the pile instead of being stopped at its edge.
        pile.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(8, 2, 4))) { IsTrigger = true });
        pile.Add(new CarryZone { Job = job });
        game.Frames(2);
        job.SetHorseMountCondition(true);

        party.MountOrDismount();
        game.Until(() => party.Player.Rider.IsMounted, withinSeconds: 8);
        InputQueue.SetKey(Key.W, true);
        // The horse sets out from the origin, so letting go past 11 brings it close to the pile's
        // middle at 12. The test then waits until it has all but stopped, so that it does not
        // drift on during the checks.
        game.Until(() => party.Horse.Animal.Mover.Position.Z > 11, withinSeconds: 10);
        InputQueue.SetKey(Key.W, false);
        game.Press(Key.Z);
        game.Until(() => party.Horse.Animal.Reading.ForwardSpeed < 0.1f, withinSeconds: 6);
        // One notice for the whole ride in, not one for each frame spent in the zone.
        Assert.Equal(1, Notices());
        Assert.False(take.IsShown);

        // A press in the saddle only repeats the notice.
        job.TakeCurrentItem();
        game.Seconds(3);
        Assert.Equal(2, Notices());
        Assert.False(job.carryingItem);
        Assert.All(job.hayStacksOnGround, bale => Assert.True(bale.IsShown));

        party.MountOrDismount();
        game.Until(() => party.Player.Rider.Stage == RiderStage.OnFoot, withinSeconds: 3);
        // Allows a few frames after the dismount for the button to appear.
        game.Frames(3);
        Assert.True(take.IsShown);
        // The count is a running total, so 2 again means that getting down added no notice.
        Assert.Equal(2, Notices());

        // Getting on again in the pile puts the take away for the ride.
        party.MountOrDismount();
        game.Until(() => party.Player.Rider.IsMounted, withinSeconds: 8);
        Assert.False(take.IsShown);
    }

    /// <summary>
    /// Compares only the end of each line, so anything the log puts before the text does not
    /// matter.
    /// </summary>
    private int Notices() => game.Log.Lines.Count(line => line.EndsWith(HayStacks.UnmountToCarry, StringComparison.Ordinal));
}
