namespace Canterbrook.Platform.Graphics;

/// <summary>
/// The pieces of a fine level that is held only while the camera is near, as the tufts of a patch of ground: made on
/// a worker when first asked for and let go when far again, so that a valley holds a few hundred thousand blades
/// rather than millions. Making must give the same pieces every time, so the picture never depends on when.
/// </summary>
public sealed class PiecesOnDemand(Func<IReadOnlyList<ModelPiece>> make)
{
    private static int pending;

    private IReadOnlyList<ModelPiece> made = [];
    private Task? making;

    /// <summary>Levels asked for that are still being made, by every model.</summary>
    public static int Pending => Volatile.Read(ref pending);

    /// <summary>None until made; read it from the thread that asks and lets go.</summary>
    public IReadOnlyList<ModelPiece> Pieces => IsReady ? made : [];

    public bool IsReady => making is { IsCompleted: true };

    /// <summary>Starts making the pieces if nobody has yet.</summary>
    public void Request()
    {
        if (making is not null)
            return;

        Interlocked.Increment(ref pending);
        making = Task.Run(() =>
        {
            try
            {
                made = make();
            }
            catch (Exception failure)
            {
                Log.Error($"A level of detail could not be made: {failure}");
            }
            finally
            {
                Interlocked.Decrement(ref pending);
            }
        });
    }

    /// <summary>Makes them on this thread, for what needs them at once.</summary>
    public IReadOnlyList<ModelPiece> MakeNow()
    {
        Request();
        making!.Wait();
        return made;
    }

    /// <summary>Lets the pieces go once made; asked for again, they are made anew.</summary>
    public void Release()
    {
        if (!IsReady)
            return;

        made = [];
        making = null;
    }

    /// <summary>Waits for every level being made, up to a limit, as before a picture that must be complete.</summary>
    public static bool WaitForPending(TimeSpan limit)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (Pending > 0 && System.Diagnostics.Stopwatch.GetElapsedTime(start) < limit)
            Thread.Sleep(1);

        return Pending == 0;
    }
}
