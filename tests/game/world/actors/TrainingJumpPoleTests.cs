/*
 * Follows a horse over four training poles, from the first highlight to the quest's next step.
 * TrainingJumpPole on the horse, CheckValue and QuestManager meet in one shared JumpPoles count: a
 * jump raises it, and at four Elena's talk appears. PassThrough places the horse in each pole's
 * trigger, in the air or on the ground, and the test then compares counter, highlights, burst and
 * collider.
 */
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.World.Actors;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.World.Actors;

public sealed class TrainingJumpPoleTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_poles_met_in_the_air_count_each_once_with_a_burst_on_the_pole_and_the_fourth_sends_the_player_to_Elena()
    {
        SceneObject ground = game.Scene.Add("Ground");
        ground.Layer = Layer.Ground;
        ground.Add(new Terrain(HeightField.Level(80)));
        // The one count that CheckValue reads and the test checks; a second instance would stay at
        // zero.
        JumpPoles count = new();
        SceneObject elena = game.Scene.Add("Elena talk");
        elena.Hide();
        SceneObject quests = game.Scene.Add("Quests");
        quests.Add(new CheckValue { jumpPoles = count, targetCount = 4 });
        // Get finds the CheckValue added on the line before, so the order of these two matters.
        quests.Add(new QuestManager { elenaTalk = elena, PolesCounter = quests.Get<CheckValue>() });

        // Starts 30 m short of the row of poles, so nothing is touched before the first pass.
        SceneObject horse = game.Scene.Add("Horse", new Vector3(0, 0, -30));
        horse.Layer = Layer.Characters;
        Animal animal = horse.Add(new Animal(Gaits.Horse()) { Mover = horse.Add(new CharacterMover { Radius = 0.55f, Height = 2.4f }) });
        SceneObject[] highlights = [.. Enumerable.Range(0, 4).Select(i => game.Scene.Add($"Highlight {i}"))];
        SceneObject[] poles = [.. Enumerable.Range(0, 4).Select(i => Pole(new Vector3(i * 10, 0, 0)))];
        // Taken now, because a burst leaves its pole when jumped and could no longer be looked for
        // among the pole's children.
        SceneObject[] bursts = [.. poles.Select(pole => pole.Get<JumpPole>()!.triggerEffect!)];

        Label counter = new(), questLine = new();
        SceneObject marker = game.Scene.Add("Marker");
        marker.Hide();
        TrainingJumpPole training = horse.Add(new TrainingJumpPole
        {
            jumpPolesEffects = highlights,
            jumpPolesText = counter,
            questInfoText = questLine,
            hudElement = marker,
            afterCompletedText = "Talk to Elena",
            TriggerPointForEffect = horse.AddChild("Belly", new Vector3(0, 1, 0)),
        });
        game.Frames(2);
        // Nothing has been jumped yet, so the 4 must come from the number of poles to clear, not
        // from the label, which began empty.
        Assert.Equal("0/4", counter.Text);

        // Walked through on the ground, the first pole counts nothing and is still there to jump.
        PassThrough(horse, animal, poles[0], airborne: false);
        Assert.Equal((0, "0/4"), (training.currentJumpPole, counter.Text));
        // The collider has to stay on after a walk through, or the pole could not be jumped later.
        Assert.True(poles[0].Get<Collider>()!.Enabled);

        for (int i = 0; i < 4; i++)
        {
            PassThrough(horse, animal, poles[i], airborne: true);
            Assert.Equal((i + 1, $"{i + 1}/4"), (training.currentJumpPole, counter.Text));
            Assert.Equal(i + 1, count.jumpedPoles);
            // Just the next pole's highlight is lit: after the first jump (i = 0) that is number
            // 1, and after the last (i = 3) none matches.
            Assert.Equal([.. Enumerable.Range(0, 4).Select(h => h == i + 1)], highlights.Select(h => h.IsShown));

            // The burst has left its pole for the top of the pole's box, under the horse's belly.
            Assert.Null(bursts[i].Parent?.Get<JumpPole>());
            Assert.True(bursts[i].IsActive);
            Assert.Equal(poles[i].Position.X, bursts[i].Position.X, 0.3f);
            // The pole's box is centred at 1 m and is 1 m high, so its top is at 1 + 0.5 = 1.5 m.
            Assert.Equal(1.5f, bursts[i].Position.Y, 0.01f);
            // With its collider off, a cleared pole can't be met a second time, which the extra
            // pass after the loop relies on.
            Assert.False(poles[i].Get<Collider>()!.Enabled);
            Assert.Equal(i == 3, elena.IsShown);
        }

        // Jumped again, a cleared pole counts nothing more.
        PassThrough(horse, animal, poles[3], airborne: true);
        Assert.Equal(4, count.jumpedPoles);
        Assert.True(count.isCompleted && marker.IsShown);
        Assert.Equal("Talk to Elena", questLine.Text);
        Assert.False(counter.IsShown);
    }

    // Carries the horse across the pole's trigger in the air, falling from above it, or at a walk on the ground.
    private void PassThrough(SceneObject horse, Animal animal, SceneObject pole, bool airborne)
    {
        // Starts 3 m short of the pole, outside its trigger. The 4 m of height and the frames
        // after it let the horse register as off the ground before it meets the pole.
        animal.Teleport(pole.Position + new Vector3(0, airborne ? 4 : 0, -3), 0);
        game.Frames(3);
        // In the air the horse is put at 1 m, the middle of a box that spans 0.5 to 1.5 m.
        animal.Mover.Teleport(pole.Position + new Vector3(0, airborne ? 1 : 0, 0));
        game.Frames(3);
        // Tests the helper itself: had the horse landed early or been lifted by mistake, the
        // counts would prove nothing.
        Assert.Equal(airborne, !animal.IsGrounded);
        // Sets the horse down beyond the pole and out of its trigger, so the next pass is a new
        // entry.
        animal.Teleport(pole.Position + new Vector3(0, 0, 5), 0);
        game.Frames(3);
    }

    private SceneObject Pole(Vector3 at)
    {
        SceneObject pole = game.Scene.Add("Pole", at);
        pole.Tag = "JumpPole";
        // The box is 3.5 m wide and poles stand 10 m apart, so a pass meets one pole.
        pole.Add(new Collider(Shape.Box(new Vector3(0, 1, 0), new Vector3(3.5f, 1, 0.6f))) { IsTrigger = true });
        SceneObject burst = pole.AddChild("Burst");
        burst.Hide();
        pole.Add(new JumpPole { triggerEffect = burst });
        return pole;
    }
}
