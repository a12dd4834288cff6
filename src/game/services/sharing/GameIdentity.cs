namespace Canterbrook.Game.Services.Sharing;

/// <summary>How the game names itself to stores and services.</summary>
public static class GameIdentity
{
    public const string AppId = "com.canterbrook.valley";

    public static string Version => typeof(GameIdentity).Assembly.GetName().Version?.ToString(3) ?? "";
}
