using Canterbrook.Desktop.Rendering;

namespace Canterbrook.Tests.Desktop.Rendering;

public sealed class PreviousViewTests
{
    private static readonly Matrix4x4 Before = Matrix4x4.CreateTranslation(1, 0, 0);
    private static readonly Matrix4x4 Now = Matrix4x4.CreateTranslation(2, 0, 0);

    [Theory]
    [InlineData(false, 11, true)]    // the next game frame of the same camera
    [InlineData(false, 14, false)]   // frames went by undrawn
    [InlineData(false, 10, false)]   // drawn twice in one game frame
    [InlineData(true, 11, false)]    // cut to another camera
    public void Motion_is_measured_only_against_the_same_cameras_view_in_the_game_frame_before(
        bool otherCamera, long frame, bool follows)
    {
        Camera first = new();
        PreviousView history = new();
        Assert.False(history.Advance(first, 10, Before, out Matrix4x4 atStart));
        Assert.Equal(Before, atStart);

        Assert.Equal(follows, history.Advance(otherCamera ? new Camera() : first, frame, Now, out Matrix4x4 previous));

        // Without a frame to follow, the view is its own previous one, so nothing moves.
        Assert.Equal(follows ? Before : Now, previous);
    }
}
