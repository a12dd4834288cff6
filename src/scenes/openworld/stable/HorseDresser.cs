using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Game.Profile;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// Dresses a horse model from the stable's choices by giving its view the model of the whole look. Changes made in
/// one frame are put together once, at its end, since each new look is a model to build.
/// </summary>
public sealed class HorseDresser : Component, IHorseBody
{
    private HorseLook look;
    private bool changed;

    /// <param name="coats">The coat of each stable horse, by position, each with its own mane and tail.</param>
    public HorseDresser(ModelView view, IReadOnlyList<Coat> coats, HorseLook start)
    {
        View = view;
        Coats = coats;
        look = start;
        Order = FrameOrder.Cameras - 1;
    }

    public ModelView View { get; }
    public IReadOnlyList<Coat> Coats { get; }
    public HorseLook Look => look;

    public void Coat(int horsePosition)
    {
        if (horsePosition >= 0 && horsePosition < Coats.Count)
            Change(look with { Coat = Coats[horsePosition] });
    }

    public void Saddle(int index) => Change(look with { Saddle = Within(index, Art.Horses.Tack.SaddleStyle.All.Count) });

    public void Bridle(int index) => Change(look with { Bridle = Within(index, Art.Horses.Tack.BridleStyle.All.Count) });

    public void Shoes(int index) => Change(look with { Shoes = Within(index, Art.Horses.Tack.ShoeStyle.All.Count) });

    protected override void OnLateFrame()
    {
        if (!changed)
            return;

        changed = false;
        View.Model = HorseModels.For(look);
    }

    // A look numbers its tack from 1, with 0 for none; an index past the models is none too.
    private static int Within(int index, int count) => index >= 0 && index < count ? index + 1 : 0;

    private void Change(HorseLook next)
    {
        changed |= next != look;
        look = next;
    }
}
