using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Services;

/// <summary>
/// A banner of the local service: a small card of a riding tip at its place on the screen. It shows itself once its
/// first request has loaded, unless hidden meanwhile. It never covers a control: <see cref="BannerSpot"/> moves it
/// along its edge to a free spot, and where there is none it stays out of sight.
/// </summary>
public sealed class CardBanner : BannerView
{
    private readonly LocalAdService service;
    private readonly ServiceClock clock;
    private readonly string unitId;
    private readonly SceneObject holder;
    private readonly BannerCard card;
    private bool loaded, hidden, destroyed;
    private string? response;

    public CardBanner(LocalAdService service, ServiceClock clock, string unitId, BannerSize size, BannerPosition position)
    {
        this.service = service;
        this.clock = clock;
        this.unitId = unitId;
        Size = size;
        Position = position;
        holder = Stage.Current.Add("Banner " + unitId);
        holder.KeepAcrossScenes();
        card = new BannerCard(size, RaiseClicked);
        holder.Add(new UiCanvas(Ui.Overlay(card)) { SortOrder = AdCardScreen.SortOrder - 10 });
        holder.Add(new BannerSpot(card, position));
        holder.Hide();
    }

    public override BannerSize Size { get; }
    public override BannerPosition Position { get; }
    public override bool IsVisible => holder.IsShown && !destroyed;
    public override bool IsDestroyed => destroyed;
    public override string? ResponseInfo => response;

    /// <summary>Where the card stands now, in pixels; empty while it is out of sight.</summary>
    public Area? PixelArea => IsVisible && holder.Get<BannerSpot>()!.IsClear ? BannerSpot.PixelArea(card) : null;

    public BannerSpot Spot => holder.Get<BannerSpot>()!;

    public override void LoadAd(AdRequest request)
    {
        if (destroyed)
            return;

        clock.Later(LocalAdService.LoadSeconds, () =>
        {
            if (destroyed)
                return;

            if (service.FailsToLoad)
            {
                RaiseFailedToLoad("No card could be made for " + unitId + ".");
                return;
            }

            RidingTip tip = RidingTips.Pick(service.NextTip());
            card.Show(tip);
            response = $"local banner \"{tip.Title}\" for {unitId}";
            loaded = true;
            Refresh();
            RaiseLoaded();
            RaiseImpression();
        });
    }

    public override void Show()
    {
        hidden = false;
        Refresh();
    }

    public override void Hide()
    {
        hidden = true;
        Refresh();
    }

    public override void Destroy()
    {
        if (destroyed)
            return;

        destroyed = true;
        holder.Destroy();
    }

    private void Refresh()
    {
        if (destroyed)
            return;

        if (loaded && !hidden)
            holder.Show();
        else
            holder.Hide();
    }
}
