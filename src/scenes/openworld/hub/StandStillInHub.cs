using Canterbrook.Game.World;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// The rider and the horse stand while the hub is open, even at a gallop, and take their input back when it closes,
/// to move off when asked. Only the inputs it switched off are switched on again, so a conversation's own stop is left alone.
/// </summary>
public sealed class StandStillInHub : Component
{
    private readonly List<PlayerInput> stopped = [];
    private bool wasOpen;

    public required MenuManager Hub { get; init; }

    public StandStillInHub() => Order = FrameOrder.Controls - 1;

    protected override void OnFrame()
    {
        bool open = !Hub.isGameplay || Platform.Ui.Interface.IsPageOpen;
        if (open && !wasOpen)
            Stop();
        else if (!open && wasOpen)
            Release();

        wasOpen = open;
    }

    // Searched once as the hub opens: a search walks the whole scene.
    private void Stop()
    {
        foreach (PlayerInput input in Stage.FindAll<PlayerInput>())
        {
            if (input.Enabled)
            {
                input.Enabled = false;
                stopped.Add(input);
            }
        }
    }

    private void Release()
    {
        foreach (PlayerInput input in stopped)
            input.IfAlive()?.Enabled = true;

        stopped.Clear();
    }
}
