namespace Canterbrook.Game.World.Props;

/// <summary>
/// Turns its object to face a target and shows its first child while it has one, as a marker arrow that points at
/// whoever the player should go to. Without a target the child is hidden. An object with no child is left alone.
/// </summary>
public sealed class LookAtTarget : Component
{
    public SceneObject? target;

    public void SetLookAtTarget(SceneObject item) => target = item;

    public void SetLookAtTargetNull() => target = null;

    protected override void OnFrame()
    {
        if (Owner.Children.Count == 0)
            return;

        SceneObject marker = Owner.Children[0];
        if (target is null)
        {
            marker.Hide();
            return;
        }

        if (!marker.IsShown)
            marker.Show();

        Owner.LookAt(target.Position);
    }
}
