/*
 * Supplies the people studio's list of arrangements, each a name and a function that fills a fresh
 * stage and aims the camera. Small factories make most of them: line-ups vary one part of a look,
 * action rows give each person a different cue or motion, and riding set-ups put a person on a
 * moving horse. All of them place people through Person, which joins an animator's pose to a
 * model. The camera belongs to the studio and outlives each stage, so every arrangement has to aim
 * it again.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Playtests.Studios.People;

/// <summary>The studio's set-ups for people: line-ups, close-ups, poses and riders.</summary>
public static class PeopleSetups
{
    /// <summary>
    /// The base for the clothing and hair line-ups. Hat and beard are removed so that only the part
    /// being compared differs from one person to the next.
    /// </summary>
    private static readonly PersonLook Plain = PersonLook.Townsfolk(3) with { Build = PersonBuild.Slim, Hat = null, Beard = null };

    /// <summary>
    /// Each read builds the whole list again, so a caller that needs stable set-ups should keep a
    /// copy, as StudioSetups does.
    /// </summary>
    public static IEnumerable<Setup> All =>
    [
        LineUp("builds", [.. PersonBuild.All.Select(build => PersonLook.Player with { Build = build, Hat = null })]),
        LineUp("skin-tones", [.. SkinTones.All.Select((skin, i) => PersonLook.Townsfolk(i + 20) with { Skin = skin, Build = PersonBuild.Slim })]),
        new("faces", (stage, eye) =>
        {
            FaceLook[] faces = [.. FaceLook.All];
            // Index 2 stands at the middle, 0.42 m from its neighbours, so five faces would be
            // centred; the camera does not adapt to another count.
            for (int i = 0; i < faces.Length; i++)
                Person(stage, PersonLook.Townsfolk(40 + i) with { Face = faces[i], Hat = null, Build = PersonBuild.Slim }, new Vector3((i - 2) * 0.42f, 0, 0), 180);

            Look(eye, new Vector3(0, 1.62f, -2.1f), new Vector3(0, 1.6f, 0));
        }),
        new("hands", (stage, eye) =>
        {
            PersonAnimator talker = Person(stage, Plain, Vector3.Zero, 180, seed: 2);
            talker.Fire("Talk");
            Look(eye, new Vector3(-0.12f, 1.45f, -1.05f), new Vector3(-0.22f, 1.36f, -0.2f));
        }),
        LineUp("shirts", [.. Shirts.All.Select((shirt, i) => Plain with { Shirt = shirt, Colours = Plain.Colours with { ShirtSecond = Colour.Hex(0xF6C445) } })]),
        LineUp("trousers", [.. Legwear.All.Select(trousers => Plain with { Trousers = trousers })]),
        LineUp("boots", [.. Footwear.All.Select(boots => Plain with { Boots = boots, Trousers = Legwear.Jodhpurs })], low: true),
        LineUp("hats", [.. Hats.All.Select(hat => Plain with { Hat = hat }), Plain], close: true),
        LineUp("hair", [.. Hairstyles.Styles.Select(hair => Plain with { Hair = hair })], close: true),
        LineUp("beards", [.. Hairstyles.Beards.Select(beard => Plain with { Beard = beard, Build = PersonBuild.Sturdy }), Plain with { Build = PersonBuild.Sturdy }], close: true),
        LineUp("townsfolk", [.. Enumerable.Range(0, 8).Select(PersonLook.Townsfolk)]),
        LineUp("jockeys", [.. Enumerable.Range(0, 4).Select(i => PersonLook.Jockey(i, Colour.Hex(0x5F93D8), Colour.Hex(0xF6C445)))]),
        Actions("actions-on-foot", ["Idle", "Walk", "Run", "Jump", "Fall", "Fly"]),
        Actions("actions-townsfolk", ["Talk", "Listen", "Fishing", "Sit", "Sit2"]),
        Actions("actions-story", ["CarryIdle", "Talk8", "Sleep", "Take", "TakeFromCart"]),
        Riding("ride-walk", 1.6f),
        Riding("ride-trot", 3.8f),
        Riding("ride-canter", 6),
        Riding("ride-gallop", 11),
        Riding("ride-racing", 17, jockey: true),
        Riding("ride-jump", 6, jumping: true),
        Riding("ride-celebrate", 6, jockey: true, cue: "Celebrate"),
        Riding("ride-game-camera", 3.8f, behind: true),
        Mounting(),
    ];

    public static PersonAnimator Person(SceneObject stage, PersonLook look, Vector3 position, float yaw, int seed = 0)
    {
        // The returned animator and the view share one pose, so whatever the animator does to it
        // shows on the model.
        SceneObject person = stage.AddChild(look.Build.Name, position, yaw);
        PersonAnimator animator = person.Add(new PersonAnimator(look.Build, seed));
        person.Add(new ModelView { Model = PersonModels.For(look), Pose = animator.Pose });
        return animator;
    }

    public static void Look(SceneObject eye, Vector3 from, Vector3 at)
    {
        // The position must be set first, because the aim is taken from where the camera stands.
        eye.Position = from;
        eye.LookAt(at);
    }

    private static Setup LineUp(string name, PersonLook[] looks, bool close = false, bool low = false) => new(name, (stage, eye) =>
    {
        float gap = close ? 0.5f : 0.8f;
        // Centres the row on zero for odd and even counts alike: four looks at a 0.8 m gap stand
        // at -1.2, -0.4, 0.4 and 1.2. Each index is also the seed.
        for (int i = 0; i < looks.Length; i++)
            Person(stage, looks[i], new Vector3((i - (looks.Length - 1) / 2f) * gap, 0, 0), 180, seed: i);

        // The camera backs away as the row grows. Eight townsfolk make 6.4 m, so it stands 6.4 *
        // 1.15 + 0.8 = 8.16 m away.
        float width = looks.Length * gap;
        if (close)
            Look(eye, new Vector3(0, 1.62f, -width * 0.9f - 0.3f), new Vector3(0, 1.55f, 0));
        else if (low)
            Look(eye, new Vector3(0, 0.6f, -width * 0.9f), new Vector3(0, 0.35f, 0));
        else
            Look(eye, new Vector3(0, 1.0f, -width * 1.15f - 0.8f), new Vector3(0, 0.88f, 0));
    });

    private static Setup Actions(string name, string[] cues) => new(name, (stage, eye) =>
    {
        for (int i = 0; i < cues.Length; i++)
        {
            PersonAnimator person = Person(stage, Plain with { Build = PersonBuild.Slim }, new Vector3((i - (cues.Length - 1) / 2f) * 1.1f, 0, 0), 150, seed: i);
            string cue = cues[i];
            // Only the cases that assign this reading to the person use it; the others are driven
            // by cues and weights alone.
            MotionReading motion = new();
            switch (cue)
            {
                case "Walk" or "Run":
                    motion.ForwardSpeed = cue == "Walk" ? 1.5f : 4.8f;
                    person.Motion = motion;
                    break;
                case "Jump" or "Fall" or "Fly":
                    person.Motion = motion;
                    // The reading is a reference type, so these changes reach the object assigned
                    // just above. The person is also lifted 0.4 m, since nothing else here raises
                    // them off the ground.
                    motion.Begin(cue == "Jump" ? Activity.Jumping : cue == "Fall" ? Activity.Falling : Activity.Flying);
                    motion.ActivitySeconds = 0.4f;
                    motion.IsGrounded = false;
                    person.Owner.LocalPosition += Vector3.UnitY * 0.4f;
                    break;
                case "CarryIdle":
                    person.SetWeight(PersonGraph.Carrying, 1);
                    person.Fire(cue);
                    motion.ForwardSpeed = 1.2f;
                    person.Motion = motion;
                    break;
                case "Talk8" or "Sleep":
                    person.SetWeight(PersonGraph.Talking, 1);
                    // "Talk8" is only this row's label: it fires the ordinary "Talk" cue, but with
                    // the talking weight at 1, unlike "Talk" in the default case.
                    person.Fire(cue == "Talk8" ? "Talk" : cue);
                    break;
                case "Take" or "TakeFromCart":
                    person.SetWeight(PersonGraph.Handling, 1);
                    person.Fire(cue);
                    break;
                default:
                    person.Fire(cue);
                    break;
            }
        }

        // Distance grows with the number of cues: six put the camera 7.5 m away, five 6.25 m.
        Look(eye, new Vector3(-1.6f, 1.4f, -cues.Length * 1.25f), new Vector3(0, 0.8f, 0));
    });

    private static Setup Riding(string name, float speed, bool jockey = false, bool jumping = false, string? cue = null, bool behind = false) =>
        new(name, (stage, eye) =>
        {
            PersonAnimator rider = Mounted(stage, Vector3.Zero, jockey ? PersonLook.Jockey(1, Colour.Hex(0xD84F4A), Colour.Hex(0xFFFFFF)) : PersonLook.Player, out StudioRider reading, speed);
            SceneObject horse = reading.Horse!;
            if (jumping)
            {
                // Begin switches the shared reading to a jump, and the seconds then place it
                // part-way through, for the horse and the rider's reading alike.
                reading.HorseMotion!.Begin(Activity.Jumping);
                reading.HorseMotion.ActivitySeconds = 0.45f;
            }

            if (cue is not null)
                rider.Fire(cue);

            // The follower is added to the stage, not the camera, so it is destroyed with the
            // set-up and cannot go on moving the camera in the next one.
            stage.Add(behind
                ? new StudioFollow { Camera = eye, Subject = horse, Offset = new Vector3(0, 3, -6.2f), LookAt = new Vector3(0, 1.6f, 2) }
                : new StudioFollow { Camera = eye, Subject = horse, Offset = new Vector3(-3.6f, 1.7f, 0.6f), LookAt = new Vector3(0, 1.5f, 0.3f) });
        });

    private static Setup Mounting() => new("mounting", (stage, eye) =>
    {
        for (int i = 0; i < 6; i++)
        {
            PersonAnimator rider = Mounted(stage, new Vector3(0, 0, i * 3.2f), PersonLook.Player, out StudioRider reading);
            reading.Stage = RiderStage.Mounting;
            // Six riders show mounting at shares 0, 0.2, 0.4, 0.6, 0.8 and 1. They stand 3.2 m
            // apart along 16 m, which is why the camera looks at 8.
            reading.StageShare = i / 5f;
        }

        Look(eye, new Vector3(-17, 3, 8), new Vector3(0, 1.2f, 8));
    });

    /// <summary>
    /// Creation order matters: the horse's animator, then StudioHorse, then the rider's animator,
    /// so that the stirrups are adjusted between the two. One motion reading is shared by the
    /// horse's animation, its movement and the rider's reading, which keeps them at the same speed.
    /// </summary>
    private static PersonAnimator Mounted(SceneObject stage, Vector3 at, PersonLook look, out StudioRider reading, float speed = 0)
    {
        SceneObject horse = stage.AddChild("Horse", at);
        MotionReading motion = new() { ForwardSpeed = speed };
        HorseAnimator animator = horse.Add(new HorseAnimator(motion));
        horse.Add(new ModelView { Model = HorseModels.For(HorseLook.Riding(Coat.Bay)), Pose = animator.Pose });
        StudioHorse walker = horse.Add(new StudioHorse { Pose = animator.Pose, Motion = motion });
        reading = new StudioRider { HorsePose = animator.Pose, Horse = horse, HorseMotion = motion };
        // As a child of the horse, placed at the seat, the rider is carried along without moving
        // itself.
        PersonAnimator rider = Person(horse, look, HorseSkeleton.Seat, 0);
        rider.Rider = reading;
        rider.Owner.AddChild("Reins").Add(new Reins { Rider = rider });
        // Linked last because the rider does not exist when StudioHorse is made; until then its
        // irons are raised by zero.
        walker.Rider = rider;
        return rider;
    }
}
