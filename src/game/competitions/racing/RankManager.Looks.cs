/*
 * Passes the director to RaceLooks to dress the field, and shuffles arrays in place through
 * RaceLevelData.
 */
namespace Canterbrook.Game.Competitions.Racing;

// The field's looks: each AI racer dressed from the look tables, the player's left its own.
public sealed partial class RankManager
{
    public void AddFinalRiderOutfitMaterials() => RaceLooks.AddFinalRiderOutfitMaterials(this);

    public void ChangeAIRidersOutfitsHorseTextures() => RaceLooks.ChangeAIRidersOutfitsHorseTextures(this);

    public static void ShuffleArray<T>(T[] array, Random rng) => RaceLevelData.ShuffleList(array, rng);

    public static void RandomizeTwoArrays<T1, T2>(T1[] a, T2[] b)
    {
        // Seeded by the first array's length alone, so arrays of the same lengths get the same
        // draw on each call.
        Random rng = new(a.Length);
        ShuffleArray(a, rng);
        ShuffleArray(b, rng);
    }

    public static void RandomizeThreeArrays<T1, T2, T3>(T1[] a, T2[] b, T3[] c)
    {
        Random rng = new(a.Length);
        ShuffleArray(a, rng);
        // Carries on the generator that a has used rather than restarting it, so entries sharing
        // an index are not kept together.
        ShuffleArray(b, rng);
        ShuffleArray(c, rng);
    }
}
