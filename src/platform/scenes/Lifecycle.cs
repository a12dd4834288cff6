/*
 * Moves components through creation, running, first frame and destruction, and drives the frame's
 * phases. Refresh compares a component's flags with its object's activity and makes the callbacks
 * that are due; a newly running one waits in Starting. Before a phase runs, RunFirstFrames empties
 * that list into the three phase queues. State flags change before the callbacks they belong to,
 * so a callback that leads back into Refresh finds them up to date.
 */
namespace Canterbrook.Platform.Scenes;

/// <summary>Calls the components at the right moments, and keeps one's exception from stopping the others.</summary>
internal static class Lifecycle
{
    private static readonly PerRun<Lists> lists = new(() => new Lists());

    /// <summary>Brings a component's state in line with its object's and its own switch.</summary>
    public static void Refresh(Component component)
    {
        if (!component.IsCreated && !component.IsDestroyed && component.Owner.IsActive)
            Create(component);

        // Worked out after Create, because OnCreated may itself disable or destroy the component.
        bool shouldRun = component is { IsCreated: true, Enabled: true, IsDestroyed: false, Owner.IsActive: true };
        if (shouldRun == component.IsRunning)
            return;

        component.IsRunning = shouldRun;
        if (!shouldRun)
        {
            Call(component, static c => c.OnHidden());
            return;
        }

        // Hidden and shown again before its first frame, a component is listed twice;
        // RunFirstFrames skips the second entry.
        if (!component.HasHadFirstFrame)
            lists.Value.Starting.Add(component);

        Call(component, static c => c.OnShown());
    }

    public static void Destroy(Component component)
    {
        if (component.IsDestroyed)
            return;

        // Set first, so that Refresh can only stop the component: OnHidden comes if it was
        // running, then OnDestroyed if it was ever created.
        component.IsDestroyed = true;
        Refresh(component);
        if (component.IsCreated)
            Call(component, static c => c.OnDestroyed());
    }

    public static void RunFirstFrames()
    {
        Lists all = lists.Value;
        // OnFirstFrame may start further components. They form the next batch, so one of Order
        // -400 started by one of Order 100 still comes after the rest of the current batch.
        while (all.Starting.Count > 0)
        {
            Component[] batch = [.. all.Starting];
            all.Starting.Clear();
            Array.Sort(batch, ComponentQueue.InOrder);
            foreach (Component component in batch)
            {
                // One hidden while waiting is dropped here, and Refresh lists it again when it is
                // next shown.
                if (!component.IsRunning || component.HasHadFirstFrame)
                    continue;

                component.HasHadFirstFrame = true;
                all.PhysicsSteps.Offer(component);
                all.Frames.Offer(component);
                all.LateFrames.Offer(component);
                Call(component, static c => c.OnFirstFrame());
            }
        }
    }

    public static void RunPhysicsSteps() => RunPhase(lists.Value.PhysicsSteps);

    public static void RunFrames() => RunPhase(lists.Value.Frames);

    public static void RunLateFrames() => RunPhase(lists.Value.LateFrames);

    public static void TellEveryone(Action<Component> message)
    {
        // Iterates over a copy, as a listener may change the scene; one destroyed by an earlier
        // listener is then skipped.
        foreach (Component component in Stage.FindAll<Component>().ToArray())
        {
            if (component is { IsCreated: true, IsDestroyed: false })
                Call(component, message);
        }
    }

    public static void Call<T>(T target, Action<T> call)
        where T : notnull
    {
        try
        {
            // With StopsOnException set, the filter below declines and the exception goes on to
            // the caller.
            call(target);
        }
        catch (Exception exception) when (!Run.Settings.StopsOnException)
        {
            Log.Error($"{target.GetType().Name} failed.", exception);
        }
    }

    /// <summary>As <see cref="Call{T}"/>, with an argument handed on, so that a static lambda needs no closure.</summary>
    public static void Call<T, TArgument>(T target, TArgument argument, Action<T, TArgument> call)
        where T : notnull
    {
        try
        {
            call(target, argument);
        }
        catch (Exception exception) when (!Run.Settings.StopsOnException)
        {
            Log.Error($"{target.GetType().Name} failed.", exception);
        }
    }

    private static void Create(Component component)
    {
        component.IsCreated = true;
        // Serial follows first activation, not construction, and so decides between equal Orders.
        component.Serial = lists.Value.NextSerial++;
        Call(component, static c => c.OnCreated());
    }

    private static void RunPhase(ComponentQueue queue)
    {
        // A component started during one phase thus has its first frame before the next phase
        // runs.
        RunFirstFrames();
        queue.Run();
    }

    private sealed class Lists
    {
        public readonly List<Component> Starting = [];
        public readonly ComponentQueue PhysicsSteps = new(nameof(Component.OnPhysicsStep), c => c.OnPhysicsStep());
        public readonly ComponentQueue Frames = new(nameof(Component.OnFrame), c => c.OnFrame());
        public readonly ComponentQueue LateFrames = new(nameof(Component.OnLateFrame), c => c.OnLateFrame());
        public long NextSerial;
    }
}
