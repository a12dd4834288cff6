namespace Canterbrook.Game.Profile;

/// <summary>
/// What the item screens share about their sections: a tab per section, the rows of one section or of all, the
/// title, and a preview camera gliding to the section's viewpoint.
/// </summary>
public static class ItemSections
{
    /// <summary>
    /// Opens <paramref name="sectionID"/>: the rows of that section, or every row for <paramref name="allSection"/>.
    /// A number below 0 or above <paramref name="allSection"/> hides every row and changes nothing else.
    /// </summary>
    /// <param name="viewOf">The title and camera viewpoint of each section, the all-section's included.</param>
    /// <returns>The camera's new viewpoint, or null when it stays.</returns>
    public static Vector3? Open(IItemScreen? screen, int sectionID, int allSection, Func<int, (string Title, Vector3 View)> viewOf)
    {
        if (screen is null)
            return null;

        screen.LightTab(sectionID >= 0 && sectionID <= allSection ? sectionID : -1);
        for (int row = 0; row < screen.RowCount; row++)
            screen.Row(row).IsShown = false;

        if (sectionID < 0 || sectionID > allSection)
            return null;

        for (int row = 0; row < screen.RowCount; row++)
            screen.Row(row).IsShown = sectionID == allSection || row == sectionID;

        (string title, Vector3 view) = viewOf(sectionID);
        screen.SetTitle(title);
        screen.SetScrolling(sectionID == allSection);
        screen.ResetScroll();
        return view;
    }

    /// <summary>Moves the camera the share speed × frame time (at most all) of the way to its viewpoint.</summary>
    public static void Glide(SceneObject? camera, Vector3 target, float speed)
    {
        if (camera is null)
            return;

        float t = Math.Clamp(speed * GameTime.Delta, 0, 1);
        camera.LocalPosition += (target - camera.LocalPosition) * t;
    }
}
