/*
 * Builds tweens that move, turn or scale an object, or report a changing value. Each method hands
 * Change a reader, an end value, a mixing function and a writer. Change folds them into the
 * function that the tween calls once to begin, and the setter this returns is then called with
 * each eased share. The punches take the same path, with the amount in place of the end.
 */
namespace Canterbrook.Platform.Tweens;

/// <summary>Starts tweens: <c>title.ScaleTo(Vector3.One, 0.7f).Delayed(0.3f)</c>.</summary>
public static class Tweening
{
    private const float PunchSwings = 3;

    public static Tween MoveTo(this SceneObject item, Vector3 position, float seconds) =>
        Change(item, seconds, () => item.Position, position, Vector3.Lerp, value => item.Position = value);

    public static Tween MoveLocallyTo(this SceneObject item, Vector3 position, float seconds) =>
        Change(item, seconds, () => item.LocalPosition, position, Vector3.Lerp, value => item.LocalPosition = value);

    public static Tween ScaleTo(this SceneObject item, Vector3 scale, float seconds) =>
        Change(item, seconds, () => item.LocalScale, scale, Vector3.Lerp, value => item.LocalScale = value);

    public static Tween TurnTo(this SceneObject item, Quaternion rotation, float seconds) =>
        Change(item, seconds, () => item.Rotation, rotation, Quaternion.Slerp, value => item.Rotation = value);

    public static Tween TurnLocallyTo(this SceneObject item, Quaternion rotation, float seconds) =>
        Change(item, seconds, () => item.LocalRotation, rotation, Quaternion.Slerp, value => item.LocalRotation = value);

    /// <summary>Reports each step of a number, for as long as <paramref name="item"/> lives.</summary>
    public static Tween TweenValue(this SceneObject item, float from, float to, float seconds, Action<float> report) =>
        Change(item, seconds, () => from, to, float.Lerp, report);

    public static Tween TweenColour(this SceneObject item, Colour from, Colour to, float seconds, Action<Colour> report) =>
        Change(item, seconds, () => from, to, Colour.Mix, report);

    /// <summary>Wobbles the scale by up to <paramref name="amount"/>, dying away to where it was.</summary>
    public static Tween PunchScale(this SceneObject item, Vector3 amount, float seconds) =>
        Change(item, seconds, () => item.LocalScale, amount, Punch, value => item.LocalScale = value);

    public static Tween PunchPosition(this SceneObject item, Vector3 amount, float seconds) =>
        Change(item, seconds, () => item.LocalPosition, amount, Punch, value => item.LocalPosition = value);

    /// <summary>Leaves the object as it is at this moment.</summary>
    public static void StopTweens(this SceneObject item) => Tween.StopAll(item);

    /// <summary>
    /// At share 0 the sine is 0 and at share 1 the fading factor is, so it starts and ends at rest.
    /// At share 1/12 the sine is 1 and the factor (11/12)², which gives about 0.84 of the amount.
    /// </summary>
    private static Vector3 Punch(Vector3 rest, Vector3 amount, float share) =>
        rest + amount * MathF.Sin(share * PunchSwings * MathF.Tau) * (1 - share) * (1 - share);

    /// <summary>
    /// The share can leave 0..1, as OutBack passes 1 by about a tenth, so mix has to cope with
    /// that.
    /// </summary>
    private static Tween Change<T>(
        SceneObject item, float seconds, Func<T> read, T end, Func<T, T, float, T> mix, Action<T> write) =>
        new(item, seconds, () =>
        {
            // Read once and kept, so each frame mixes from the same start and not from the value
            // last written.
            T start = read();
            return share => write(mix(start, end, share));
        });
}
