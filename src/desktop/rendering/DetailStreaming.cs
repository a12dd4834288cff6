namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// Keeps the levels of still scenery that are made on demand ready where the eye may soon need them: asked for a
/// stretch before they come into range, uploaded a few a frame, and let go well after the eye has left them.
/// </summary>
public sealed class DetailStreaming(Action<GpuInstanceGroup, int, IReadOnlyList<ModelPiece>> upload, Action<GpuInstanceGroup, int> unload)
{
    // Metres beyond a level's range where it is asked for, and where it is let go: a gallop covers the first in
    // about three seconds, longer than making a patch takes, and the gap between them stops a rider on the line
    // from making and dropping the same patch.
    private const float AskAhead = 40;
    private const float LetGoBeyond = 90;

    // The same for moving figures, whose finest level is for close-ups: a walk of a few seconds.
    private const float FigureAskAhead = 8;
    private const float FigureLetGoBeyond = 30;

    // Uploads in an ordinary frame; each is a patch of some ten thousand vertices.
    private const int UploadsPerFrame = 2;

    private static readonly TimeSpan CompleteWait = TimeSpan.FromSeconds(5);

    private readonly List<Entry> entries = [];

    /// <summary>Takes the levels made on demand of every chunk that is running now.</summary>
    public void Follow(IReadOnlyList<GpuChunk> chunks)
    {
        entries.Clear();
        foreach (GpuChunk chunk in chunks)
        {
            foreach (GpuInstanceGroup group in chunk.Repeated)
            {
                IReadOnlyList<DetailLevel> levels = group.Group.Model.Levels;
                for (int level = 0; level < levels.Count; level++)
                {
                    if (levels[level].OnDemand is { } demand)
                        entries.Add(new Entry(group, level, demand, Reach(group.Group.Model, level)));
                }
            }
        }
    }

    public void Update(Vector3 eye, bool complete)
    {
        int uploads = 0;
        foreach (Entry entry in entries)
        {
            float distance = DetailChoice.DistanceTo(entry.Group.Group.Bounds, eye);
            bool wanted = distance < entry.Reach + AskAhead;
            if (wanted)
                entry.Demand.Request();

            if (wanted && entry.Demand.IsReady && !entry.Group.Holds(entry.Level) && (complete || uploads++ < UploadsPerFrame))
                upload(entry.Group, entry.Level, entry.Demand.Pieces);
            else if (distance > entry.Reach + LetGoBeyond && entry.Demand.IsReady)
                LetGo(entry);
        }

        foreach (ModelView view in Roster<ModelView>.All)
            Follow(view, eye);

        if (complete && PiecesOnDemand.Pending > 0 && PiecesOnDemand.WaitForPending(CompleteWait))
            Update(eye, complete: true);
    }

    /// <summary>A figure's levels made on demand, its finest: each asked for as the eye comes near, and let go as it leaves.</summary>
    private static void Follow(ModelView view, Vector3 eye)
    {
        IReadOnlyList<DetailLevel> levels = view.Model.Levels;
        float distance = -1;
        for (int level = 0; level < levels.Count && levels[level].OnDemand is { } demand; level++)
        {
            if (distance < 0)
                distance = DetailChoice.DistanceTo(view.Model.Bounds.Transformed(view.Owner.ToWorld), eye);

            // The renderer lets go of an upload that nothing has drawn for a while.
            float reach = Reach(view.Model, level);
            if (distance < reach + FigureAskAhead)
                demand.Request();
            else if (distance > reach + FigureLetGoBeyond)
                demand.Release();
        }
    }

    private void LetGo(Entry entry)
    {
        if (entry.Group.Holds(entry.Level))
            unload(entry.Group, entry.Level);

        entry.Demand.Release();
    }

    /// <summary>Metres to which the level is drawn, with the tier's shorter reach for the finest level.</summary>
    private static float Reach(Model model, int level)
    {
        float fineReach = level == 0 && !model.KeepsDetail ? RenderQuality.DetailReach : 1;
        return model.Levels[level].Until * fineReach;
    }

    private sealed record Entry(GpuInstanceGroup Group, int Level, PiecesOnDemand Demand, float Reach);
}
