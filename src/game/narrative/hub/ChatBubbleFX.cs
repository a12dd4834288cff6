namespace Parlance;

/// <summary>
/// A speech bubble over whoever speaks, for speakers whose definition asks for one. It follows them, faces the
/// camera squarely, and goes 0.1 s after their message ends unless the next bubble message has come by then.
/// </summary>
public sealed class ChatBubbleFX : Component
{
    private const float HideDelay = 0.1f;
    private const float SearchRange = 999;

    public SceneObject? target;
    public Vector3 offset;
    public bool should_hide;
    public float timer;

    public void OnMsg(NarrativeEventLine line, DialogueMessage msg)
    {
        if (msg.actor is not { show_bubble: true } speaker)
            return;

        Vector3 from = Actor.GetPlayerActor()?.Owner.Position ?? Owner.Position;
        if (Actor.GetNearestActor(speaker, from, SearchRange) is not { } actor)
            return;

        target = actor.Owner;
        offset = speaker.bubble_offset;
        Owner.Position = target.Position + offset;
        Owner.LocalScale = new Vector3(speaker.bubble_size);
        timer = 0;
        should_hide = false;
        Owner.Show();
    }

    public void OnMsgEnd(NarrativeEventLine line, DialogueMessage msg)
    {
        timer = 0;
        should_hide = true;
    }

    protected override void OnFirstFrame()
    {
        Owner.Hide();
        if (NarrativeManager.Get() is { } manager)
        {
            manager.onDialogueMessageStart += OnMsg;
            manager.onDialogueMessageEnd += OnMsgEnd;
        }
    }

    protected override void OnLateFrame()
    {
        if (target.IfAlive() is { } followed)
            Owner.Position = followed.Position + offset;

        if (Camera.Main is { } camera)
            Owner.Rotation = Angles.Facing(camera.Owner.Forward);

        timer += GameTime.Delta;
        if (timer > HideDelay && should_hide)
            Owner.Hide();
    }
}
