using Canterbrook.Game.Profile;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.Profile.Ranching;

/// <summary>
/// A bare ranch scene for the tests: the profile's owner, a manager with two ranches and their old houses, a
/// player and a horse standing apart, the pages it shows, and each ranch's diamond under its buildings.
/// </summary>
internal sealed class RanchGrounds
{
    public RanchGrounds(TestGame game, params bool[] bought)
    {
        // A later visit finds the profile that the first one left.
        if (!PlayerDataFile.Exists)
            PlayerDataFile.Save(new PlayerData
            {
                totalDiamonds = 10,
                selectedLevel = 1,
                ranches = [.. bought.Select((owned, i) => new Ranches { ranchId = i + 1, unlockAmount = 20, unlockStatus = owned })],
            });
        Profile = game.Add(new LoadAllSaveData());
        Player = game.Scene.Add("Player", new Vector3(5, 0, 2), 30);
        Horse = game.Scene.Add("Horse", new Vector3(8, 0, 4), -60);
        SceneObject collect = game.Scene.Add("Collect button");
        CollectButton = new Button(() => { }) { IsEnabled = false };
        collect.Add(new UiCanvas(CollectButton));
        collect.Hide();
        SceneObject[] ranches = [.. bought.Select((_, i) => game.Scene.Add($"Ranch {i + 1}"))];
        foreach (SceneObject ranch in ranches)
            ranch.Hide();

        Manager = game.Scene.Add("Ranch manager").Add(new RanchManager
        {
            ranches = [.. ranches],
            oldHouses = [.. bought.Select((_, i) => game.Scene.Add($"Old house {i + 1}"))],
            player = Player,
            horse = Horse,
            pausePage = game.Scene.Add("Pause page"),
            notify_Popup = game.Scene.Add("Notice"),
            collectButton = collect,
        });
        Diamonds = [.. ranches.Select((ranch, i) => Diamond(ranch, i + 1))];
    }

    public LoadAllSaveData Profile { get; }
    public RanchManager Manager { get; }
    public SceneObject Player { get; }
    public SceneObject Horse { get; }
    public Button CollectButton { get; }
    public DailyRanchReward[] Diamonds { get; }

    public int DiamondsOwned => Profile.playerData!.totalDiamonds;

    private static DailyRanchReward Diamond(SceneObject ranch, int id)
    {
        SceneObject diamond = ranch.AddChild($"Diamond {id}", new Vector3(id * 20, 1, 0));
        diamond.Add(new Collider(Shape.Sphere(Vector3.Zero, 1)) { IsTrigger = true });
        return diamond.Add(new DailyRanchReward { ranchId = id, diamondRewardPerDay = 3 });
    }
}
