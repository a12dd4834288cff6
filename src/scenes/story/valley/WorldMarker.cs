using System.Globalization;
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// A pin hung over what the player is to go to next, with the distance under it, kept the same size on screen far
/// off and near. While it is shown the minimap pins the same place. The story shows and hides it.
/// </summary>
public sealed class WorldMarker : Component
{
    /// <summary>Metres above the target's feet at which the pin hangs.</summary>
    public const float Height = 2.9f;

    // The distance within which the pin steps aside for the conversation.
    private const float Near = 3;

    private Label distance = null!;
    private UiCanvas canvas = null!;
    private int lastMetres = -1;

    public required SceneObject Target { get; init; }

    /// <summary>Where the marker points, on the map.</summary>
    public Vector2 MapPoint => new(Target.Position.X, Target.Position.Z);

    public static SceneObject Over(Scene scene, SceneObject target, string name) => Build(scene.Add(name + " marker"), target);

    /// <summary>A pin held under <paramref name="parent"/>, so that it shows only while the parent does.</summary>
    public static SceneObject Over(SceneObject parent, SceneObject target, string name) =>
        Build(parent.AddChild(name + " marker"), target);

    private static SceneObject Build(SceneObject holder, SceneObject target)
    {
        Label distance = Label("", ThemeSizes.Caption, InterFonts.Bold, ThemeColours.LightText).Outlined(3);
        Panel pin = new(ThemeLooks.Ribbon with { IsRound = true, Outline = ThemeColours.Ink, OutlineWidth = 4 },
            new Image(HubIcons.Star, 44))
        {
            Size = new Vector2(76),
            Padding = Inset.All(16),
        };
        Element column = Ui.Column(Centred(pin), Centred(distance)).Spaced(4);
        UiCanvas canvas = holder.Add(new UiCanvas(column)
        {
            Space = CanvasSpace.World,
            WorldSize = new Vector2(120, 120),
            WorldPivot = new Vector2(0.5f, 0),
            ReferenceDistance = 14,
            SmallestScale = 0.55f,
            LargestScale = 1.1f,
            SortOrder = 4,
        });
        WorldMarker marker = holder.Add(new WorldMarker { Target = target });
        marker.distance = distance;
        marker.canvas = canvas;
        holder.Hide();
        return holder;
    }

    protected override void OnShown() => Roster<WorldMarker>.Join(this);

    protected override void OnHidden() => Roster<WorldMarker>.Leave(this);

    protected override void OnLateFrame()
    {
        Owner.Position = Target.Position + Vector3.UnitY * Height;
        if (Camera.Main is not { } camera)
            return;

        canvas.WorldOffset = ClearOfHud(camera);

        // Out of the way of a conversation, and of a face close by.
        float metres = Vector3.Distance(camera.Owner.Position, Target.Position);
        canvas.Root.IsShown = metres > Near && Parlance.NarrativeManager.IsReady();
        int rounded = (int)MathF.Round(metres);
        if (rounded == lastMetres)
            return;

        lastMetres = rounded;
        distance.Text = rounded.ToString(CultureInfo.InvariantCulture) + " m";
    }

    /// <summary>
    /// The offset that lets the pin down below the HUD where it would lie under it: along the camera's up, which
    /// moves it straight down the screen at the same depth, so at the same size.
    /// </summary>
    private Vector3 ClearOfHud(Camera camera)
    {
        Vector3 seen = camera.ToScreen(Owner.Position);
        if (seen.Z <= camera.NearClip)
            return Vector3.Zero;

        // The canvas rounds its scale in steps of a few per cent: reckoned a step large, the pin is never short.
        float scale = Math.Clamp(canvas.ReferenceDistance / seen.Z, canvas.SmallestScale, canvas.LargestScale) * 1.03f;
        float pixelsPerUnit = InterfaceScale.PixelsPerUnit;
        Vector2 size = canvas.WorldSize * scale;
        Vector2 foot = new Vector2(seen.X, seen.Y) / pixelsPerUnit - canvas.WorldPivot * size;
        float drop = HudClearance.Drop(new Area(foot.X, foot.Y, size.X, size.Y), InterfaceScale.Size);
        if (drop <= 0)
            return Vector3.Zero;

        float metresPerPixel = 2 * seen.Z * MathF.Tan(camera.FieldOfView * Angles.ToRadians / 2) / camera.ViewSize.Y;
        return -camera.Owner.Up * (drop * pixelsPerUnit * metresPerPixel);
    }
}
