namespace Canterbrook.Game.Competitions.Racing;

/// <summary>Picks the AI racers' horse names and rider names, each list shuffled on its own, at creation.</summary>
public sealed class RandomNameSelector : Component
{
    public List<string> namesCollection =
    [
        "Count Fleet", "Native Dancer", "Phar Lap", "Seabiscuit", "Seattle Slew", "Smarty Jones", "Winx", "Gallant Fox",
        "Lexington", "Runhappy", "Skip Away",
    ];

    public List<string> namesCollectionForRiders =
    [
        "Jack", "Ronald", "Michael", "Johnson", "Nick", "Hudson", "Willy", "Marco", "Lucien", "Gabriel", "Maverick",
    ];

    /// <summary>How many of each list the race uses: one per AI racer at most.</summary>
    public int numNamesToSelect = 3;

    public List<string> randomNames = [];
    public List<string> randomRiderNames = [];

    protected override void OnCreated()
    {
        if (numNamesToSelect > namesCollection.Count)
        {
            Log.Warning("Number of names to select exceeds the collection size. Adjusting numNamesToSelect.");
            numNamesToSelect = namesCollection.Count;
        }

        if (numNamesToSelect > namesCollectionForRiders.Count)
        {
            Log.Warning("Number of rider names to select exceeds the collection size. Adjusting numNamesToSelect.");
            numNamesToSelect = namesCollectionForRiders.Count;
        }

        SelectRandomNames(namesCollection, randomNames);
        SelectRandomNames(namesCollectionForRiders, randomRiderNames);
    }

    /// <summary>Shuffles a copy of the names and keeps the first <see cref="numNamesToSelect"/>.</summary>
    public void SelectRandomNames(List<string> names, List<string> chosen)
    {
        List<string> copy = [.. names];
        for (int i = 0; i < copy.Count; i++)
        {
            int j = Dice.Between(i, copy.Count);
            (copy[i], copy[j]) = (copy[j], copy[i]);
        }

        chosen.Clear();
        chosen.AddRange(copy.Take(numNamesToSelect));
    }
}
