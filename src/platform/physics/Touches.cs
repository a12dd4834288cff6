namespace Canterbrook.Platform.Physics;

internal enum TouchPhase
{
    Enter,
    Stay,
    Exit,
    Contact,
}

/// <summary>
/// Calls the running components of an object about a touch, one failure not stopping the rest. The calls take the
/// touch as an argument rather than capture it, since a trigger that is stayed in hears of it every physics step.
/// </summary>
internal static class Touches
{
    public static void Tell(SceneObject hearer, Touch touch, TouchPhase phase)
    {
        if (!hearer.IsActive)
            return;

        IReadOnlyList<Component> components = hearer.Components;
        for (int index = 0; index < components.Count; index++)
        {
            Component component = components[index];
            if (!component.IsRunning)
                continue;

            switch (phase)
            {
                case TouchPhase.Enter:
                    Lifecycle.Call(component, touch, static (c, t) => c.OnTriggerEnter(t));
                    break;
                case TouchPhase.Stay:
                    Lifecycle.Call(component, touch, static (c, t) => c.OnTriggerStay(t));
                    break;
                case TouchPhase.Exit:
                    Lifecycle.Call(component, touch, static (c, t) => c.OnTriggerExit(t));
                    break;
                default:
                    Lifecycle.Call(component, touch, static (c, t) => c.OnContact(t));
                    break;
            }
        }
    }
}
