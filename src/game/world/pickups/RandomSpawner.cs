using Canterbrook.Platform.Navigation;
using Parlance;

namespace Canterbrook.Game.World.Pickups;

/// <summary>
/// Scatters pickups on walkable ground round spawn centres. Every pickup it makes gets an identity of its own, shared
/// by its region, its narrative event and the inside test that points at the region, so that a Collect press only
/// ever takes the pickup the player stands at.
/// </summary>
public sealed class RandomSpawner : Component
{
    public List<Template> collectiblePrefabs = [];
    public SceneObject[] spawnCenters = [];
    public int numberOfCollectiblesPerCenter = 1;

    /// <summary>Metres round a centre within which pickups are put, and within which ground is looked for.</summary>
    public float spawnRadius = 2;

    /// <summary>What was spawned, in order; for the story and for tests.</summary>
    public List<SceneObject> spawned = [];

    public void SpawnCollectibles()
    {
        if (collectiblePrefabs.Count == 0)
            return;

        foreach (SceneObject center in spawnCenters)
        {
            if (!IsValidNavMeshPosition(center.Position))
                continue;

            for (int i = 0; i < numberOfCollectiblesPerCenter; i++)
                SpawnNear(center.Position);
        }
    }

    public bool IsValidNavMeshPosition(Vector3 position) => Navigation.SamplePosition(position, spawnRadius, out _);

    public static string GenerateUniqueID() => Dice.NextGuid().ToString("D");

    private void SpawnNear(Vector3 center)
    {
        Vector3 candidate = center + new Vector3(Dice.Between(-spawnRadius, spawnRadius), 0, Dice.Between(-spawnRadius, spawnRadius));
        if (!Navigation.SamplePosition(candidate, spawnRadius, out Vector3 ground))
            return;

        Template template = collectiblePrefabs[Dice.Between(0, collectiblePrefabs.Count)];
        SceneObject pickup = Stage.Spawn(template, candidate with { Y = ground.Y }, Quaternion.Identity);
        Identify(pickup, GenerateUniqueID());
        pickup.Show();
        spawned.Add(pickup);
    }

    /// <summary>Gives the pickup's region, event and inside tests one new id.</summary>
    public static void Identify(SceneObject pickup, string id)
    {
        foreach (Region region in pickup.GetAllInChildren<Region>())
            region.region_id = id;

        // The pickup's own event takes the id; a second one, as the one that shows its button, takes it numbered.
        int events = 0;
        foreach (NarrativeEvent narrative in pickup.GetAllInChildren<NarrativeEvent>())
            narrative.event_id = ++events == 1 ? id : $"{id}-{events}";

        foreach (NarrativeCondition test in pickup.GetAllInChildren<NarrativeCondition>())
        {
            if (test.type == NarrativeConditionType.InsideRegion)
                test.target_id = id;
        }
    }
}
