using Canterbrook.Art.Effects;
using Canterbrook.Art.Scenery;
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// Puts one obstacle into a course: what stays, what can be knocked, the trigger the horse passes through, the
/// highlight over the current obstacle and the sparkle of a clear. Pieces are loose and looked ahead for, so a
/// struck pole really falls and a horse that doesn't jump runs on through.
/// </summary>
public static class ObstacleBuilder
{
    // Metres: the trigger's depth and height, and the highlight's height over the top.
    private const float TriggerDepth = 0.4f;
    private const float TriggerHeight = 3.2f;
    private const float HighlightAbove = 1.1f;

    private static readonly Lazy<Model> Highlight = new(MakeHighlight);

    public static SceneObject Build(SceneObject course, ObstacleKind kind, float height, int number, Vector3 foot, float yaw, bool countryside)
    {
        ObstacleShape shape = ObstacleShape.Make(kind, height);
        SceneObject obstacle = course.AddChild($"Fence {number}", foot, yaw);
        obstacle.Add(new ModelView { Model = ObstacleModels.Standing(shape, number, countryside) });

        SceneObject standing = obstacle.AddChild("Standards");
        foreach (Support support in shape.Supports)
        {
            SceneObject part = standing.AddChild(support.InTheLane ? "Body" : "Standard", support.Centre);
            part.Layer = support.InTheLane ? Layer.Loose : Layer.Default;
            part.Add(new Collider(Shape.Box(Vector3.Zero, support.Size)));
        }

        Colour paint = ObstacleModels.ColourOf(number);
        List<SceneObject> pieces = [];
        for (int i = 0; i < shape.Pieces.Count; i++)
            pieces.Add(AddPiece(obstacle, kind, shape.Pieces[i], paint, i));

        SceneObject trigger = obstacle.AddChild("Trigger", new Vector3(0, TriggerHeight / 2, 0));
        trigger.Tag = "JumpPole";
        trigger.Layer = Layer.Sensors;
        trigger.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(ObstacleShape.Lane + 0.6f, TriggerHeight, TriggerDepth))) { IsTrigger = true });
        trigger.Add(new JumpPole
        {
            poles = pieces,
            halfDepth = shape.Depth / 2,
            width = ObstacleShape.Lane,
            height = shape.ClearTop,
            nearTop = shape.NearTop,
        });

        SceneObject glow = obstacle.AddChild("SSB", new Vector3(0, height + HighlightAbove, 0));
        glow.Add(new ModelView { Model = Highlight.Value });
        glow.Add(new Bobbing());
        glow.Hide();

        SceneObject clear = obstacle.AddChild(EffectTemplates.Make(EffectKind.Sparkle, oneOff: true));
        clear.Name = "MSE";
        clear.LocalPosition = new Vector3(0, height, 0);
        clear.Hide();
        return obstacle;
    }

    private static SceneObject AddPiece(SceneObject obstacle, ObstacleKind kind, Piece piece, Colour paint, int index)
    {
        SceneObject part = obstacle.AddChild($"Pole {index + 1}", piece.Centre);
        part.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, piece.Roll * Angles.ToRadians);
        part.Tag = "Pole";
        part.Layer = Layer.Loose;
        part.Add(new ModelView { Model = ObstacleModels.PieceModel(kind, piece, paint) });
        // It stands still until the horse comes near, when the obstacle lets it loose.
        part.Add(new Collider(Shape.Box(Vector3.Zero, piece.Size))
        {
            Motion = BodyMotion.Static,
            ContinuousCollision = true,
            Friction = 0.6f,
        });
        return part;
    }

    /// <summary>A golden arrow pointing down at the fence to jump next, with a ring of light round its point.</summary>
    private static Model MakeHighlight() => SceneryMaterials.Model((mesh, _) =>
    {
        Colour gold = Palette.Honey;
        Vector3 tip = new(0, -0.55f, 0);
        foreach (float face in (float[])[0.12f, -0.12f])
        {
            Vector3 z = new(0, 0, face);
            mesh.Face([tip + z, new Vector3(0.45f, 0, face), new Vector3(-0.45f, 0, face)], gold, Pattern.Glow);
            mesh.Face([new Vector3(0.18f, 0, face), new Vector3(0.18f, 0.5f, face), new Vector3(-0.18f, 0.5f, face), new Vector3(-0.18f, 0, face)], gold, Pattern.Glow);
        }

        mesh.Face([new Vector3(-0.45f, 0, -0.12f), new Vector3(0.45f, 0, -0.12f), new Vector3(0.45f, 0, 0.12f), new Vector3(-0.45f, 0, 0.12f)], gold * 0.8f);
        mesh.Tube([(new Vector3(0, -0.9f, 0), 0.6f), (new Vector3(0, -0.86f, 0), 0.62f)], 16, Palette.Trim, 1, 1, Pattern.Glow);
    });
}

/// <summary>Bobs its object gently up and down and turns it, so that a highlight catches the eye.</summary>
public sealed class Bobbing : Component
{
    private Vector3 rest;
    private bool placed;

    protected override void OnFrame()
    {
        if (!placed)
            (rest, placed) = (Owner.LocalPosition, true);

        float time = (float)GameTime.Now;
        Owner.LocalPosition = rest + Vector3.UnitY * (MathF.Sin(time * 2.6f) * 0.15f);
        Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, time * 1.4f);
    }
}
