/*
 * Keeps the components that override one phase method and calls them by Order, then Serial. Offer
 * settles by reflection, once per type, whether a component belongs; Run drops the destroyed,
 * sorts if there are newcomers, and calls those that are running. Offer must not be called from
 * within Run's loop, since adding to the list breaks its enumeration.
 */
using System.Reflection;

namespace Canterbrook.Platform.Scenes;

/// <summary>The components that take part in one phase of the frame. Those that don't override it cost nothing.</summary>
internal sealed class ComponentQueue(string methodName, Action<Component> call)
{
    public static readonly Comparison<Component> InOrder = (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial);

    private readonly Dictionary<Type, bool> overridesPhase = [];
    private readonly List<Component> members = [];
    private bool needsSorting;

    public void Offer(Component component)
    {
        Type type = component.GetType();
        if (!overridesPhase.TryGetValue(type, out bool overrides))
        {
            MethodInfo method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            overrides = overridesPhase[type] = method.DeclaringType != typeof(Component);
        }

        if (!overrides)
            return;

        members.Add(component);
        needsSorting = true;
    }

    public void Run()
    {
        // Stopped components keep their place, since Lifecycle offers a component only once and it
        // may run again.
        members.RemoveAll(static component => component.IsDestroyed);
        if (needsSorting)
            members.Sort(InOrder);

        needsSorting = false;
        foreach (Component component in members)
        {
            if (component.IsRunning)
                Lifecycle.Call(component, call);
        }
    }
}
