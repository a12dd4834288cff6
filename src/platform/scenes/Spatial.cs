namespace Canterbrook.Platform.Scenes;

/// <summary>Where a scene object is: metres, +Y up, +Z forward, +X right, relative to its parent or to the world.</summary>
public abstract class Spatial
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;
    private int placementVersion;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Frame?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Frame is null ? value : Quaternion.Inverse(Frame.Rotation) * value);
    }

    /// <summary>Degrees clockwise from +Z, seen from above. Setting it levels the object.</summary>
    public float Yaw
    {
        get => Angles.YawOf(Forward);
        set => Rotation = Angles.Yaw(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Recompute();
            return ref toWorld;
        }
    }

    /// <summary>Changes whenever the object or one of its ancestors has moved since this was last read.</summary>
    public int PlacementVersion
    {
        get
        {
            Recompute();
            return placementVersion;
        }
    }

    /// <summary>
    /// Heard when the object or an ancestor moves after its placement was last read: at most once between reads, so
    /// a listener reads the placement when it takes the news.
    /// </summary>
    internal event Action? Moved;

    private protected abstract Spatial? Frame { get; }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out Matrix4x4 toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Angles.Facing(point - Position);

    public float DistanceTo(Spatial other) => Vector3.Distance(Position, other.Position);

    private protected abstract void MarkChildrenMoved();

    internal void MarkMoved()
    {
        // The descendants of a stale object are stale already.
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        MarkChildrenMoved();
    }

    private void Recompute()
    {
        if (!isStale)
            return;

        isStale = false;
        placementVersion++;
        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = localPosition;
        worldRotation = localRotation;
        if (Frame is { } frame)
        {
            toWorld *= frame.ToWorld;
            worldRotation = frame.worldRotation * localRotation;
        }
    }
}
