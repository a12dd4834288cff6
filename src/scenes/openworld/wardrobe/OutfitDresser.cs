using Canterbrook.Art.People;
using Canterbrook.Game.Profile;

namespace Canterbrook.Scenes.OpenWorld.Wardrobe;

/// <summary>
/// Dresses a person model in wardrobe items by giving its view the model of the whole look. The pieces chosen in
/// one frame are put together once, at its end, since each new look is a model to build.
/// </summary>
public sealed class OutfitDresser : Component, IOutfitBody
{
    private readonly int[] chosen = [-1, -1, -1, -1, -1, -1];
    private bool changed;

    public OutfitDresser(ModelView view, PersonLook start)
    {
        View = view;
        Start = start;
        Order = FrameOrder.Cameras - 1;
    }

    public ModelView View { get; }
    public PersonLook Start { get; }
    public PersonLook Look => WardrobeContent.Dressed(Start, BareHeaded ? [.. chosen[..2], -1, .. chosen[3..]] : chosen);

    /// <summary>Leaves the hat off whatever is chosen, so that hair and beards can be seen while they are picked.</summary>
    public bool BareHeaded
    {
        get;
        set
        {
            changed |= field != value;
            field = value;
        }
    }

    /// <summary>The item shown of each category, in the shop's order; -1 for none.</summary>
    public IReadOnlyList<int> Chosen => chosen;

    public int Count(WardrobeCategory category) => WardrobeContent.Of(category).Count;

    public void Show(WardrobeCategory category, int index)
    {
        changed |= chosen[category.Index] != index;
        chosen[category.Index] = index;
    }

    protected override void OnLateFrame()
    {
        if (!changed)
            return;

        changed = false;
        View.Model = PersonModels.For(Look);
    }
}
