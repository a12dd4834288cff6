using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Art.Scenery.Crops;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Valley.Places;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// The horse-breeding ranch: a shed-row stable behind the yard, the stud master's cottage beside it, a schooling
/// paddock with its poles on the left and a white-railed field for the mares and foals on the right, with hay
/// stacked between them.
/// </summary>
internal static class StudRanch
{
    public static readonly (float Right0, float Ahead0, float Right1, float Ahead1) Schooling = (-12.5f, -3, -24, 16);
    public static readonly (float Right0, float Ahead0, float Right1, float Ahead1) MaresField = (13, -4, 24.5f, 16);

    public static void Build(RanchSite site, CountryProps props)
    {
        site.FlowersAtGate();
        site.Plant(Stable.Make(), 0, -10.5f);
        site.Plant(TownHouse.Make(TownHouses.Cottage(21) with { Wall = Palette.Butter, Door = Palette.Berry }), 14, -11);
        site.Field(Schooling.Right0, Schooling.Ahead0, Schooling.Right1, Schooling.Ahead1, Palette.Trim);
        site.Field(MaresField.Right0, MaresField.Ahead0, MaresField.Right1, MaresField.Ahead1, Palette.Trim);

        // Two poles down the schooling paddock, a stride and a half apart.
        for (int i = 0; i < 2; i++)
        {
            site.Plant(JumpPole.Stands(), -18.2f, 3 + i * Paddock.PoleSpacing, 90);
            site.Buildings.Add(Fitted.At(JumpPole.Rail(), [JumpPole.RailAt], site.Buildings.Props[^1]));
        }

        for (int i = 0; i < 3; i++)
            site.Plant(HayYard.RoundBale(), -15 - i * 1.9f, -8.5f, 90);

        site.Plant(HayYard.SquareBale(), 9.5f, 5);
        site.Plant(HayYard.SquareBale(), 10.7f, 5.2f, 8);
        site.Plant(HayYard.Pitchfork(), 11.6f, 4.4f, 20);
        site.Plant(Well.Make(), 5, -1.5f);
        site.Plant(FarmDressing.FlowerBed(4, 3), 14, -7.6f);
        site.Plant(props.Oaks[1], 0, -17, 0, 1.1f);
        site.Plant(props.Blossom, -2, 13, 0, 0.9f);
    }
}
