using Canterbrook.Art.People.Tools;
using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>
/// Shows a person's tools while their work plays and hides them after: each tool a child of the person, on a hand,
/// on the chest or on the ground. Views are made the first time they are needed and kept, so changing work makes no
/// garbage. Call <see cref="Add"/> once for each person who works.
/// </summary>
public sealed class WorkingPerson : Component
{
    private SceneObject?[] views = [];
    private string? shownState;
    private int[] shown = [];
    private FishingTackle? tackle;
    private WaterStream? stream;
    private SeedCast? sowing;

    /// <summary>Runs after the hands have been posed and the tools moved to them.</summary>
    public WorkingPerson() => Order = FrameOrder.Attachments + 1;

    public required PersonAnimator Animator { get; init; }

    /// <summary>Metres from the person's soles down to the water that a line is cast into.</summary>
    public float WaterBelow { get; set; } = 0.3f;

    /// <summary>The tools shown now.</summary>
    public IEnumerable<Tool> ToolsShown => shown.Select(index => WorkTools.All[index].Tool);

    /// <summary>Sets a person up to show the tools of whatever work their animator plays.</summary>
    public static WorkingPerson Add(SceneObject person, PersonAnimator animator) =>
        person.Add(new WorkingPerson { Animator = animator });

    /// <summary>The view of a tool while it is shown; null when it is hidden.</summary>
    public SceneObject? ViewOf(Tool tool)
    {
        foreach (int index in shown)
        {
            if (WorkTools.All[index].Tool == tool)
                return views[index];
        }

        return null;
    }

    protected override void OnCreated() => views = new SceneObject?[WorkTools.All.Count];

    protected override void OnLateFrame()
    {
        string? state = Animator.StateOf();
        if (!ReferenceEquals(state, shownState))
            Change(state);

        tackle?.Follow(ViewOf(Tool.FishingRod), WaterBelow);
        stream?.Follow(ViewOf(Tool.WateringCan));
        sowing?.Follow(state == "Seeding");
    }

    private void Change(string? state)
    {
        foreach (int index in shown)
            views[index]!.Hide();

        shownState = state;
        shown = WorkTools.For(state);
        foreach (int index in shown)
            (views[index] ??= Make(WorkTools.All[index])).Show();

        if (state == "Fishing")
            tackle ??= new FishingTackle(Owner);

        if (state == "WaterThePlant")
            stream ??= new WaterStream(views[shown[0]]!);

        if (state == "Seeding")
            sowing ??= new SeedCast(Owner, Animator.Pose);
    }

    private SceneObject Make(ToolUse use)
    {
        PersonBuild build = Animator.Build;
        SceneObject view = Owner.AddChild(use.Tool.ToString());
        view.Add(new ModelView { Model = ToolModels.For(use.Tool) });
        int? bone = use.Holder switch
        {
            Holder.LeftHand => PersonSkeleton.On(-1, PersonSkeleton.Hand),
            Holder.RightHand => PersonSkeleton.On(1, PersonSkeleton.Hand),
            Holder.Chest => PersonSkeleton.Chest,
            _ => null,
        };
        if (bone is { } carried)
        {
            int side = use.Holder == Holder.LeftHand ? -1 : 1;
            bool inHand = use.Holder != Holder.Chest;
            view.Add(new BoneAttachment
            {
                Pose = Animator.Pose,
                Bone = carried,
                Offset = inHand ? ToolGrip.Offset(build, side) : Vector3.Zero,
                Turn = inHand ? ToolGrip.Turn(side) * Angles.About(Vector3.UnitX, use.Pitch) : Quaternion.Identity,
            });
        }
        else
        {
            view.LocalPosition = use.Tool is Tool.MilkingStool or Tool.Pail ? use.At : use.At * build.Stature;
            view.LocalRotation = Angles.Euler(use.Pitch, use.Yaw, 0);
        }

        view.Hide();
        return view;
    }
}
