/*
 * Checks the file that keeps where player and horse stand on the ranch. One test saves a pose,
 * inspects the raw JSON and loads it again; the other writes broken text straight to the data
 * folder and expects RanchDataFile.Load to give null.
 */
using System.Text.Json;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Tests.Game.Profile.Ranching;

public sealed class RanchDataTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pose_file_holds_four_members_in_order_and_reads_back_the_same()
    {
        RanchData pose = new()
        {
            playerPosition = new Vector3(1.5f, 2, -3),
            playerRotation = Angles.Yaw(40),
            horsePosition = new Vector3(-7, 0.25f, 12),
            horseRotation = Angles.Yaw(-100),
        };
        Assert.True(RanchDataFile.Save(pose));
        string text = File.ReadAllText(Path.Combine(game.Folder, RanchDataFile.FileName));

        using (JsonDocument json = JsonDocument.Parse(text))
        {
            Assert.Equal(["playerPosition", "playerRotation", "horsePosition", "horseRotation"], json.RootElement.EnumerateObject().Select(member => member.Name));
            Assert.Equal(["x", "y", "z", "w"], json.RootElement.GetProperty("horseRotation").EnumerateObject().Select(member => member.Name));
        }

        RanchData loaded = RanchDataFile.Load()!;
        Assert.Equal(pose.playerPosition, loaded.playerPosition);
        Assert.Equal(pose.horseRotation, loaded.horseRotation);
        // Saving the loaded pose must give the same text to the last character, so no digit may be
        // lost on the way through the file.
        RanchDataFile.Save(loaded);
        Assert.Equal(text, File.ReadAllText(Path.Combine(game.Folder, RanchDataFile.FileName)));
    }

    /// <summary>
    /// The cases are cut-off JSON, a bare null, a number too big for a float (1e39 against a limit
    /// of about 3.4e38), and a sound position with the other three members missing.
    /// </summary>
    [Theory]
    [InlineData("{ \"playerPosition\": ")]
    [InlineData("null")]
    [InlineData("{ \"playerPosition\": { \"x\": 1e39, \"y\": 0, \"z\": 0 } }")]
    [InlineData("{ \"playerPosition\": { \"x\": 1, \"y\": 0, \"z\": 0 } }")]
    public void A_file_that_cannot_be_stood_in_reads_as_none(string json)
    {
        DataFolder.Write(RanchDataFile.FileName, json);

        Assert.Null(RanchDataFile.Load());
    }
}
