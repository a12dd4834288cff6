/*
 * Plays the boars' quest by keys alone, reading positions from the field to decide what to press.
 * RideToTheField, ChaseEvery and TalkToJones must run in that order, since each sets out from
 * where the last left the horse. Their waits steer inside the condition passed to Until, and
 * JumpTheHurdle serves the way in and the way out. Distances at the gateway are in the crop
 * field's own coordinates, with the hurdle at Y -21 and the field on its greater side.
 */
using Canterbrook.Game.World.Actors;
using Canterbrook.Playtests.Riding;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Actors;
using Parlance;

namespace Canterbrook.Playtests.Actors;

/// <summary>
/// Rides out of the paddock and along the east lane to Jones's field, jumps the hurdle in its gateway, rides at
/// each boar still rooting until all five have fled, and goes back out to talk to Jones by his gate.
/// </summary>
internal sealed class BoarRound(Player player, Steering steering, BoarField field)
{
    private const int Trot = 2;
    private static readonly Place Crops = ValleyMap.CropField;

    public void RideToTheField()
    {
        Place paddock = ValleyMap.Paddock;
        Vector2 here = steering.Horse.Mover.Position.OnMap();
        // The first paddock points carry on at X 0 from the end of the pole line and out by the
        // gate. The last two stop 9 short of the hurdle, leaving room to turn and line up.
        LaneRoute route = new LaneRoute().Along(ValleyMap.MainLane, here, here)
            .Straight(paddock.Local(0, 24))
            .Straight(paddock.Local(0, 34))
            .Straight(new Vector2(-20, -166))
            .Straight(new Vector2(-2, -196))
            .Along(ValleyMap.EastLane, ValleyMap.EastLane.Start, new Vector2(160, -166))
            .Straight(Crops.Local(-2, -36))
            .Straight(Crops.Local(0, -30));
        new RouteRider(player, steering, route) { Gait = 4 }.RideTo(int.MaxValue, seconds: 120);
        ActorsPlaytest.Pace(player, steering, 1);
        steering.TurnTo(Crops.Yaw);
        steering.Hold(Crops.Yaw, 1.5f);
        player.Shot("boars-in-the-corn");
        ActorsPlaytest.Pace(player, steering, Trot);
        JumpTheHurdle(Crops.Yaw, inwards: true);
    }

    public void ChaseEvery()
    {
        player.Until(() =>
        {
            // The nearest boar not yet chased is picked afresh at each check. MinBy gives null
            // once none is left, and the horse then keeps its heading until the count reaches
            // five.
            WildBoars? next = field.Boars.Where(boar => !boar.isPlayerChasing)
                .MinBy(boar => Vector3.DistanceSquared(boar.Owner.Position, steering.Horse.Mover.Position));
            if (next is not null)
                steering.Correct(Angles.YawOf((next.Owner.Position - steering.Horse.Mover.Position).Flat()));

            return field.Chase.chasedAnimals == 5;
        }, withinSeconds: 90, what: "chasing every boar");
        player.Shot("all-five-running");

        // After the last of them, back towards the gateway, watching for one going over the hurdle ahead.
        bool sawOneLeap = false;
        // A waiting place 9 inside the hurdle. Pace presses one key a check, so a trot takes two
        // checks to become a halt.
        Vector2 gate = Crops.Local(0, -12);
        player.Until(() =>
        {
            Vector2 here = steering.Horse.Mover.Position.OnMap();
            if (Vector2.Distance(here, gate) > 3)
                steering.Correct(Angles.YawOf((gate - here).AtHeight(0)));
            else
                ActorsPlaytest.Pace(player, steering, 0);

            // Only the first leap in view is pictured, and the playtest doesn't fail if none is
            // seen.
            if (!sawOneLeap && field.Boars.Any(boar => boar.isJumping && InView(boar.Owner.Position)))
            {
                player.Strip("boar-leaps-the-hurdle", 4, 0.2f, columns: 4, keptWidth: 0.5f);
                sawOneLeap = true;
            }

            return field.Boars.All(boar => !boar.Owner.IsShown);
        }, withinSeconds: 60, what: "the boars gone into the thicket");
        // Correct can leave a turning key held when the wait ends, so both are let go.
        player.Release(Key.A);
        player.Release(Key.D);
        player.Expect(field.JonesTalks.IsActive);
    }

    // Ahead of the camera, within a field's width.
    private static bool InView(Vector3 point)
    {
        Platform.Graphics.Camera camera = Platform.Graphics.Camera.Main!;
        Vector3 towards = point - camera.Owner.Position;
        // A dot product above 0.85 means within about 32 degrees of the camera's forward. A boar
        // 10 ahead and 5 aside gives 0.89 and counts; one 7 aside gives 0.82 and doesn't.
        return towards.Length() < 30 && Vector3.Dot(Vector3.Normalize(towards), camera.Owner.Forward) > 0.85f;
    }

    public void TalkToJones()
    {
        ActorsPlaytest.Pace(player, steering, 1);
        steering.TurnTo(Crops.Yaw + 180);
        ActorsPlaytest.Pace(player, steering, Trot);
        JumpTheHurdle(Crops.Yaw + 180, inwards: false);
        DialoguePanel box = DialoguePanel.GetAll().First(panel => panel.type != DialogueMessageType.InGame);
        player.Until(() =>
        {
            Vector3 jones = field.Jones.Owner.Position;
            steering.Correct(Angles.YawOf((jones - steering.Horse.Mover.Position).Flat()));
            if ((jones - steering.Horse.Mover.Position).Flat().Length() < 4)
                ActorsPlaytest.Pace(player, steering, 0);

            // Waits for the box to be almost fully opaque, so that the picture doesn't catch it
            // fading in.
            return box.IsVisible() && box.GetAlpha() > 0.99f;
        }, withinSeconds: 30, what: "riding up to Jones");
        player.Release(Key.A);
        player.Release(Key.D);
        player.Until(box.IsTextAnimCompleted, withinSeconds: 10);
        player.Shot("jones-by-his-gate");
        player.Until(() =>
        {
            // E is pressed only once a line is fully written, so each of Jones's lines is shown
            // whole before the next.
            if (box.IsVisible() && box.IsTextAnimCompleted())
                player.Press(Key.E);

            return !box.IsVisible() && NarrativeManager.IsReady();
        }, withinSeconds: 20, what: "Jones's word of thanks");
        player.Wait(3);
        player.Shot("jones-walks-home");
    }

    // Trots straight at the hurdle and asks for the jump a stride before it.
    internal void JumpTheHurdle(float yaw, bool inwards)
    {
        Vector2 hurdle = Crops.Local(0, -21);
        player.Until(() =>
        {
            Vector2 here = steering.Horse.Mover.Position.OnMap();
            // Steers back to the gateway's middle line by 8 degrees for each metre off it, at most
            // 30. At X 2 that is 16 degrees, taken from the yaw going in and added going out,
            // because the rider then faces the other way.
            float aside = Math.Clamp(Crops.Plot.ToLocal(here).X * 8, -30, 30);
            steering.Correct(inwards ? yaw - aside : yaw + aside);
            if (Vector2.Distance(here, hurdle) < 4.5f && steering.Horse.IsGrounded)
                player.Press(Key.Space);

            // Zero at the hurdle and growing into the field: the way in ends past Y -17, the way
            // out past Y -25.
            float beyond = Crops.Plot.ToLocal(here).Y + 21;
            return inwards ? beyond > 4 : beyond < -4;
        }, withinSeconds: 20, what: "over the gateway's hurdle");
        player.Release(Key.A);
        player.Release(Key.D);
    }
}
