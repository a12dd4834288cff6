namespace Canterbrook.Game.World;

/// <summary>Hides its object a while after each time it is shown.</summary>
public sealed class DisableWithDelay : Component
{
    public float delayTime = 3;

    protected override void OnShown() => After(delayTime, Owner.Hide);
}

/// <summary>Takes its object away two seconds after it first appears: a burst, a short-lived pop-up.</summary>
public sealed class DestroyThis : Component
{
    private const float Lifetime = 2;

    protected override void OnFirstFrame() => Owner.DestroyAfter(Lifetime);
}

/// <summary>Fires its event once in its life, unless it was marked as fired first.</summary>
public sealed class ButtonTrigger : Component
{
    public bool buttonalreadyTriggered;
    public Action? onTriggereGameobject;

    public void onTriggerEvent()
    {
        if (buttonalreadyTriggered)
            return;

        buttonalreadyTriggered = true;
        onTriggereGameobject?.Invoke();
    }

    public void setButtonTriggered() => buttonalreadyTriggered = true;
}

/// <summary>Shows its effect when Space goes down.</summary>
public sealed class FadeControl : Component
{
    public SceneObject? fadeEffect;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Space))
            fadeEffect?.Show();
    }
}

/// <summary>Turns a world canvas's object to the main camera's orientation each frame, so that it reads upright.</summary>
public sealed class CanvasLookAtCamera : Component
{
    public Camera? mainCamera;

    protected override void OnFirstFrame() => mainCamera = Camera.Main;

    protected override void OnFrame()
    {
        if (mainCamera is { IsDestroyed: false } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}
