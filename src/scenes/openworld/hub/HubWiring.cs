using Canterbrook.Game.World;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// What the pages' buttons call: the hub, reached when clicked, since the pages are built before it starts. Back
/// from a page that sits over another, such as the confirmation of delete-all, only closes that page.
/// </summary>
public sealed class HubWiring(MenuManager hub)
{
    public MenuManager Hub => hub;

    public void Open(string page) => hub.SelectedPage(page);

    public void Back() => hub.CheckBack();

    public void Ride() => hub.SelectedPage("MainPage");
}
