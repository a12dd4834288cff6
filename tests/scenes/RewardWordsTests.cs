/*
 * Checks that a filled reward tile names what its amount counts. Four empty slots sit on a page
 * given to a RewardWords component; RewardRows.Fill sets picture and amount, frames run so the
 * word can follow, and Shown joins the amount and word labels into one string to compare.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Game.Competitions.Shell;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes;
using Canterbrook.Scenes.Competitions;

namespace Canterbrook.Tests.Scenes;

public sealed class RewardWordsTests
{
    [Fact]
    public void Every_filled_reward_tile_says_what_its_amount_is_and_follows_a_new_picture()
    {
        using TestGame game = new();
        Element[] tiles = [CompetitionPages.Slot(), CompetitionPages.Slot(), CompetitionPages.Slot(), CompetitionPages.Slot()];
        Element page = Ui.Column(Ui.Row(tiles[0], tiles[1]), Ui.Row(tiles[2], tiles[3]));
        game.Scene.Add("Result").Add(new RewardWords { Page = page });

        (Icon Picture, int Amount)[] paid = [(Icons.Coin, 150), (FeedIcons.Hay, 3), (HubIcons.Star, 60), (Icons.Bolt, 4)];
        for (int i = 0; i < tiles.Length; i++)
            RewardRows.Fill(tiles[i], paid[i].Picture, paid[i].Amount, RewardListing.SlotChildren);

        game.Frames();
        Assert.Equal(["150 coins", "3 hay", "60 XP", "4 stamina"], tiles.Select(Shown));

        // The tile that read "150 coins" is filled again, so a word kept from the first picture
        // would fail below.
        RewardRows.Fill(tiles[0], Icons.Diamond, 10, RewardListing.SlotChildren);
        game.Frames();
        Assert.Equal("10 diamonds", Shown(tiles[0]));
    }

    private static string Shown(Element tile)
    {
        // Searches direct children only, and gives "?" for a missing label, so the comparison
        // fails with readable text.
        string Text(string name)
        {
            foreach (Element child in tile.Children)
            {
                if (child is Label label && label.Name == name)
                    return label.Text;
            }

            return "?";
        }

        return Text("AmountText") + " " + Text(RewardWords.WordName);
    }
}
