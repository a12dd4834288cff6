using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Game.Profile;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// Dresses a racer: the horse's coat, its numbered cloth and race bridle, the jockey's silks, cap and whip. The
/// parts chosen in a frame are put together once at its end, as each new look is a model to build.
/// </summary>
public sealed class RacerDress : Component, IRacerBody, IRaceOutfitBody
{
    private readonly ModelView horse, jockey;
    private readonly int seed;
    private Coat coat;
    private int number, silks, cap;
    private bool bridle, changed = true;

    public RacerDress(ModelView horse, ModelView jockey, Coat coat, int seed)
    {
        this.horse = horse;
        this.jockey = jockey;
        this.coat = coat;
        this.seed = seed;
        silks = cap = seed % RaceField.Entries;
        Order = FrameOrder.Cameras - 1;
    }

    public int WhipEntry { get; private set; }

    public HorseLook HorseLook => new(coat, Saddle: 5, Bridle: bridle ? 5 : 1, Shoes: 1, RaceNumber: number);

    public PersonLook JockeyLook => RaceField.Jockey(seed, silks, cap);

    public void Coat(int entry) => Change(ref coat, RaceField.Coats[entry]);

    // Tail and mane come with the coat.
    public void Hair(int entry) { }

    public void SaddleCloth(int entry) => Change(ref number, RaceField.Numbers[entry]);

    public void ShowBridle() => Change(ref bridle, true);

    public void Outfit(int entry)
    {
        Change(ref silks, entry);
        Change(ref cap, entry);
    }

    public void Whip(int entry) => WhipEntry = entry;

    public int Count(RaceOutfitCategory category) => category == RaceOutfitCategory.Whip ? RaceField.Whips.Count : RaceField.Silks.Count;

    public void Wear(RaceOutfitCategory category, int item)
    {
        if (category == RaceOutfitCategory.Body)
            Change(ref silks, item);
        else if (category == RaceOutfitCategory.Helmet)
            Change(ref cap, item);
        else
            WhipEntry = item;
    }

    protected override void OnLateFrame()
    {
        if (!changed)
            return;

        changed = false;
        horse.Model = HorseModels.For(HorseLook);
        jockey.Model = PersonModels.For(JockeyLook);
    }

    private void Change<T>(ref T field, T value)
    {
        changed |= !EqualityComparer<T>.Default.Equals(field, value);
        field = value;
    }
}
