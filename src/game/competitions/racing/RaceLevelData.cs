namespace Canterbrook.Game.Competitions.Racing;

/// <summary>One race of the racing scene: its start slots, its field's pace, its paths and its figures.</summary>
public sealed class RaceLevelData : Component
{
    /// <summary>After the shuffle the AI racers take the first slots and the player the one after them.</summary>
    public List<SceneObject> horseAIPositions = [];

    public RaceDifficulty raceDifficulty;

    /// <summary>Metres, as the result page shows it.</summary>
    public float trackLength;

    /// <summary>The coins that the double-coins button moves.</summary>
    public int coinsRewards;

    /// <summary>The AI racers' path: its children are the points, the first is their first target.</summary>
    public SceneObject? TrackPath;

    /// <summary>The player's path, along which every racer's progress is measured.</summary>
    public SceneObject? playerPath;

    /// <summary>Metres of the player's path beyond the finish line, which the distance to go leaves out.</summary>
    public float runOut;

    /// <summary>What the race-complete camera follows and looks at.</summary>
    public SceneObject? finishCamTarget;

    /// <summary>
    /// Shuffles the start slots with the race's own draw, so that the same race is drawn the same whatever the
    /// clock read when it was set up.
    /// </summary>
    public void ShufflePositions(Random draw) => ShuffleList(horseAIPositions, draw);

    /// <summary>Shuffles from the end: each entry in turn swaps with one at or before it.</summary>
    public static void ShuffleList<T>(IList<T> list, Random rng)
    {
        int n = list.Count;
        while (n > 1)
        {
            int k = rng.Next(n);
            n--;
            (list[n], list[k]) = (list[k], list[n]);
        }
    }
}
