/*
 * Gathers the text sizes, corner radii, line widths and diameters that ThemeLooks and Widgets
 * share. They must stay const because Widgets uses some as default argument values.
 */
namespace Canterbrook.Art.Theme;

/// <summary>The interface's sizes, in interface units (the screen is 1080 high).</summary>
public static class ThemeSizes
{
    public const float BannerTitle = 53;
    public const float BigTile = 36;
    public const float Name = 30;
    public const float Wallet = 28;
    public const float Body = 26;
    public const float Answer = 24;
    public const float Caption = 21;
    public const float KeyText = 20;

    /// <summary>
    /// ThemeLooks.Paper subtracts 14 from this, giving 27, so keep it above 14.
    /// </summary>
    public const float PageRadius = 41;
    public const float DialogueRadius = 34;
    public const float TileRadius = 22;
    public const float ButtonRadius = 17;
    public const float KeyRadius = 10;

    public const float Outline = 3.6f;
    public const float ThinOutline = 2.4f;
    public const float Lip = 5;

    /// <summary>Action buttons' and gauges' diameters.</summary>
    public const float ActionButton = 112;
    public const float CloseButton = 84;
}
