using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>Keeps the purse's figure true to the profile's diamonds, writing it only when it changes.</summary>
public sealed class PurseDisplay : Component
{
    private int shown = int.MinValue;

    public required Label Amount { get; init; }

    protected override void OnFrame()
    {
        int diamonds = LoadAllSaveData.instance?.playerData?.totalDiamonds ?? 0;
        if (diamonds == shown)
            return;

        shown = diamonds;
        Amount.Text = diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
