using Canterbrook.Game.World.Props;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>Watches the yard's props at work, and measures that each has moved as it should in game time.</summary>
public sealed class PropsYard : Playtest
{
    public override string Name => "props-yard";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(PropsYardStudio.Name, PropsYardStudio.Build)];

    public override void Play(Player player)
    {
        player.Wait(0.5f);
        SceneObject sails = Named("Sails"), coin = Named("Coin"), drifting = Named("Float");
        ModelView water = Named("Channel").Get<ModelView>()!;
        (Quaternion sailsBefore, Quaternion coinBefore) = (sails.LocalRotation, coin.LocalRotation);
        (Vector3 floatBefore, Vector2 waterBefore) = (drifting.Position, water.TextureOffset);
        player.Shot("yard");

        player.Wait(1);
        player.Shot("yard-later");
        player.Strip("yard-strip", count: 4, interval: 0.25f);

        // Over 2 s of game time: the sails 80° at 40°/s, the coin 200° at 100°/s (160° the short way), the float
        // 0.7 m at 0.35 m/s.
        float sailsTurned = TurnBetween(sailsBefore, sails.LocalRotation);
        float coinTurned = TurnBetween(coinBefore, coin.LocalRotation);
        float drifted = drifting.Position.Z - floatBefore.Z;
        player.Note($"sails turned {sailsTurned:0.0}°, coin {coinTurned:0.0}°, float drifted {drifted:0.00} m, " +
            $"water slid {water.TextureOffset.Y - waterBefore.Y:0.00}");
        player.Expect(MathF.Abs(sailsTurned - 80) < 2);
        player.Expect(MathF.Abs(coinTurned - 160) < 3);
        player.Expect(MathF.Abs(drifted - 0.7f) < 0.03f);
        player.Expect(water.TextureOffset != waterBefore);
    }

    private static SceneObject Named(string name) => Stage.FindNamed(name)!;

    /// <summary>Degrees of the turn from one rotation to the other, 0 to 180.</summary>
    private static float TurnBetween(Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * Angles.ToDegrees;
}
