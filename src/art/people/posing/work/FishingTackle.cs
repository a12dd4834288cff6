using Canterbrook.Art.People.Tools;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>
/// The line from the rod's tip, sagging a little, down to a float that bobs on the water ahead. It is shown while the
/// rod is, and moved every frame in the person's own space.
/// </summary>
internal sealed class FishingTackle
{
    /// <summary>Where the float rides, ahead of the person and a little to the right, in metres.</summary>
    private static readonly Vector3 FloatAhead = new(0.5f, 0, 4.2f);

    private readonly SceneObject person;
    private readonly SceneObject floating;
    private readonly SceneObject[] line = new SceneObject[3];

    public FishingTackle(SceneObject person)
    {
        this.person = person;
        floating = person.AddChild("Float");
        floating.Add(new ModelView { Model = ToolModels.For(Tool.Float) });
        for (int i = 0; i < line.Length; i++)
        {
            line[i] = person.AddChild("Line");
            line[i].Add(new ModelView { Model = ToolModels.For(Tool.FishingLine) });
        }
    }

    /// <summary>Where the float is now, in the person's space.</summary>
    public Vector3 Float => floating.LocalPosition;

    public void Follow(SceneObject? rod, float waterBelow)
    {
        if (rod is null)
        {
            Show(false);
            return;
        }

        Show(true);
        float t = (float)(GameTime.Now % 3600);
        float bob = 0.012f * MathF.Sin(t * 2.1f) + 0.006f * MathF.Sin(t * 5.3f);
        Vector3 at = FloatAhead + new Vector3(0.05f * MathF.Sin(t * 0.23f), bob - waterBelow, 0);
        floating.LocalPosition = at;
        floating.LocalRotation = Angles.Euler(4 * MathF.Sin(t * 1.7f), 0, 5 * MathF.Sin(t * 1.3f));

        Vector3 tip = person.PointToLocal(rod.PointToWorld(ToolModels.RodTip));
        Vector3 top = at + Vector3.UnitY * 0.07f;
        for (int i = 0; i < line.Length; i++)
        {
            Vector3 from = Sagging(tip, top, i / (float)line.Length);
            Vector3 to = Sagging(tip, top, (i + 1) / (float)line.Length);
            line[i].LocalPosition = from;
            line[i].LocalRotation = Angles.FromTo(Vector3.UnitZ, (to - from).Unit());
            line[i].LocalScale = new Vector3(1, 1, Vector3.Distance(from, to));
        }
    }

    /// <summary>A point along the line, which hangs below the straight way by up to a twentieth of its length.</summary>
    private static Vector3 Sagging(Vector3 from, Vector3 to, float share) =>
        Vector3.Lerp(from, to, share) - Vector3.UnitY * 0.2f * Vector3.Distance(from, to) * share * (1 - share);

    private void Show(bool shown)
    {
        if (floating.IsShown == shown)
            return;

        floating.IsShown = shown;
        foreach (SceneObject piece in line)
            piece.IsShown = shown;
    }
}
