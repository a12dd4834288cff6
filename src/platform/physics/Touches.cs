namespace Canterbrook.Platform.Physics;

internal enum TouchPhase
{
    Enter,
    Stay,
    Exit,
    Contact,
}

/// <summary>Calls the running components of an object about a touch, one failure not stopping the rest.</summary>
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
                    Lifecycle.Call(component, c => c.OnTriggerEnter(touch));
                    break;
                case TouchPhase.Stay:
                    Lifecycle.Call(component, c => c.OnTriggerStay(touch));
                    break;
                case TouchPhase.Exit:
                    Lifecycle.Call(component, c => c.OnTriggerExit(touch));
                    break;
                default:
                    Lifecycle.Call(component, c => c.OnContact(touch));
                    break;
            }
        }
    }
}
